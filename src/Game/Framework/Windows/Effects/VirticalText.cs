namespace Game.Framework.Windows.Effects;

/// <summary>Columns that start in the top right corner of the label's rectangle. Blanks take a row.</summary>
public sealed class VirticalText : ColumnText
{
    protected override void Begin(int columns, int halfFontSize) =>
        (xOffset, yOffset) = (UiRect.Width * 0.5f - halfFontSize, UiRect.Height * 0.5f - halfFontSize);

    protected override void SetColumn(Span<Vec2> quads, int column, bool isLast)
    {
        // Every line but the last ends in its line break.
        var rows = quads.Length / 4 - (isLast ? 0 : 1);
        for (var row = 0; row < rows; row++)
            Put(quads.Slice(row * 4, 4), column, row);
    }
}
