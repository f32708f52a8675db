using System.Text;

namespace Engine.Ui;

/// <summary>One character of a label, with its place once the label is laid out.</summary>
internal struct Letter(Rune rune, TextStyle style, int sourceIndex)
{
    public readonly Rune Rune = rune;
    public readonly TextStyle Style = style;
    public readonly int SourceIndex = sourceIndex;

    public float Size, Advance;

    /// <summary>The left end of its piece of the baseline.</summary>
    public Vec2 Origin;

    public readonly bool IsBlank => Rune.IsWhiteSpace(Rune);

    /// <summary>As the font has it, with no spacing or turning.</summary>
    public readonly float NaturalAdvance => Runtime.Get<Fonts>().Advance(Rune.Value, Size, Style.Bold);

    /// <summary>The em square, as wide as the character.</summary>
    public readonly Rect Box => new(Origin.X, Origin.Y - Size * TextLayout.Descent, Advance, Size);
}
