using System.Numerics;

namespace Game.Framework.Windows.Fitting;

/// <summary>Notes a label's font, spacing and size by language. It changes nothing in play.</summary>
public sealed class TextFontFit : Component
{
    public string? rich_fontSet_en, rich_fontSet_cn;
    public Vector4 spacing_en, spacing_cn;
    public int fontSize_en, fontSize_cn;
}
