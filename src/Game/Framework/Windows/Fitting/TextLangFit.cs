namespace Game.Framework.Windows.Fitting;

/// <summary>Notes a label's text id and fonts by language. It changes nothing in play: see <see cref="Caption"/>.</summary>
public sealed class TextLangFit : Component
{
    public string id = "";
    public string? fontSet, rich_fontSet_en, rich_fontSet_cn;
}
