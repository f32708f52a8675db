namespace Game.Framework.Windows.Fitting;

/// <summary>The choice between the two twins of anything that differs by language.</summary>
public static class Languages
{
    public static bool IsChinese => GameTextMgr.Language == GameTextMgr.GameLanguage.CN;

    public static bool IsEnglish => !IsChinese;

    public static T Pick<T>(T cn, T en) => IsChinese ? cn : en;
}
