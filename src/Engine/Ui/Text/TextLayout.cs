using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>Breaks letters into lines and places them in a rectangle.</summary>
internal sealed class TextLayout
{
    /// <summary>How far the em square reaches below the baseline, in font sizes.</summary>
    public const float Descent = 0.14f;

    /// <summary>From one baseline to the next at a line spacing of 1, in font sizes.</summary>
    private const float Leading = 1.25f;

    private readonly List<(int Start, int End, float Width, float Size)> lines = [];
    private float lineSpacing;

    public List<Letter> Letters { get; } = [];
    public List<int> LineStarts { get; } = [];

    /// <summary>The room the lines take.</summary>
    public Vec2 Extent { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    /// <param name="scale">Applies to every size, for shrinking to fit.</param>
    public void Break(float fontSize, float scale, float letterSpacing, float spacing, float width)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        foreach (ref var letter in letters)
        {
            letter.Size = (letter.Style.Size ?? fontSize) * scale;
            var advance = letter.Style.Rotation % 180 == 0 ? letter.NaturalAdvance : letter.Size;
            letter.Advance = letter.Rune.Value == '\n' ? 0 : advance + letterSpacing * letter.Size;
        }

        lines.Clear();
        LineStarts.Clear();
        (lineSpacing, Extent, CutAWord) = (spacing, Vec2.Zero, false);
        for (var start = 0; start < letters.Length; start = lines[^1].End)
            AddLine(letters, start, LineEnd(letters, start, width));
    }

    /// <param name="gravity">0 is left or bottom, 1 right or top.</param>
    public void Place(Rect rect, Vec2 gravity)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        var top = rect.Top - (rect.Height - Extent.Y) * (1 - gravity.Y);
        foreach (var line in lines)
        {
            var pen = new Vec2(rect.Left + (rect.Width - line.Width) * gravity.X, top - line.Size * ((Leading + 1) / 2 - Descent));
            foreach (ref var letter in letters[line.Start..line.End])
            {
                letter.Origin = pen;
                pen.X += letter.Advance;
            }

            top -= line.Size * Leading * lineSpacing;
        }
    }

    private int LineEnd(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Rune.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Rune, letters[i].Rune))
                lastBreak = i;

            used += letters[i].Advance;
            if (used <= width + 0.01f || i == start || letters[i].IsBlank)
                continue;

            CutAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return letters.Length;
    }

    private void AddLine(ReadOnlySpan<Letter> letters, int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (ref readonly var letter in letters[start..end])
        {
            pen += letter.Advance;
            width = letter.IsBlank ? width : pen;
            size = MathF.Max(size, letter.Size);
        }

        var gap = lines.Count > 0 ? lines[^1].Size * Leading * (lineSpacing - 1) : 0;
        Extent = new(MathF.Max(Extent.X, width), Extent.Y + gap + size * Leading);
        lines.Add((start, end, width, size));
        LineStarts.Add(start);
    }
}
