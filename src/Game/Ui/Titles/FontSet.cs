namespace Game.Ui.Titles;

/// <summary>A data asset that pairs languages with font families.</summary>
public class FontSet
{
    public LangAndFont[] triggers = [new(), new()];

    private LangAndFont? m_current;

    /// <summary>The current language's pair, or else the first; chosen once.</summary>
    public LangAndFont current => m_current ??= UpdateLang();

    private LangAndFont UpdateLang() => triggers.FirstOrDefault(pair => pair.lang == GameTextMgr.Language.ToString(), triggers[0]);

    public class LangAndFont
    {
        public string lang = "";
        public string font = "";
    }
}
