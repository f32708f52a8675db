namespace Game.Framework.Windows.Effects;

/// <summary>Sets a label's lines as columns that run from right to left, their characters from top to bottom.</summary>
public abstract class ColumnText : UiMeshEffect
{
    /// <summary>From one character of a column to the next, in font sizes.</summary>
    public float spacing = 1;

    public float lineSpacing = 1, textSpacing = 1;

    /// <summary>The middle of the first character.</summary>
    public float xOffset, yOffset;

    public sealed override void Modify(Span<Vec2> vertices)
    {
        if (Graphic is not UiText text)
            return;

        var lines = text.LineStarts;
        (lineSpacing, textSpacing) = (text.LineSpacing * text.FontSize, spacing * text.FontSize);
        Begin(lines.Count, (int)text.FontSize / 2);
        for (var column = 0; column < lines.Count; column++)
        {
            var isLast = column == lines.Count - 1;
            SetColumn(vertices[(lines[column] * 4)..(isLast ? vertices.Length : lines[column + 1] * 4)], column, isLast);
        }
    }

    /// <summary>Chooses the offsets.</summary>
    protected abstract void Begin(int columns, int halfFontSize);

    protected abstract void SetColumn(Span<Vec2> quads, int column, bool isLast);

    protected void Put(Span<Vec2> quad, int column, int row)
    {
        var shift = new Vec2(xOffset - lineSpacing * column, yOffset - textSpacing * row) - (quad[0] + quad[2]) / 2;
        foreach (ref var vertex in quad)
            vertex += shift;
    }
}
