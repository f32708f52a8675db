namespace Game.Ui;

/// <summary>Chooses between the Chinese and English twins that many layouts and tables hold.</summary>
public static class Tongue
{
    public static bool IsEnglish => GameTextMgr.Language == GameTextMgr.GameLanguage.EN;

    public static T Pick<T>(T chinese, T english) => IsEnglish ? english : chinese;
}
