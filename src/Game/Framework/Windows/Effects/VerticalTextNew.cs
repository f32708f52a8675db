namespace Game.Framework.Windows.Effects;

/// <summary>Columns that hang centred from the label's pivot. Blanks take no row.</summary>
public sealed class VerticalTextNew : ColumnText
{
    /// <summary>The bounds of the characters as set.</summary>
    public Vec2 posMin, posMax, sizeDelta;

    protected override void Begin(int columns, int halfFontSize)
    {
        (xOffset, yOffset) = (lineSpacing * columns * 0.5f - halfFontSize, -halfFontSize);
        posMin = posMax = new(xOffset, yOffset);
        sizeDelta = Vec2.Zero;
    }

    protected override void SetColumn(Span<Vec2> quads, int column, bool isLast)
    {
        for (var row = 0; !quads.IsEmpty; quads = quads[4..])
        {
            var quad = quads[..4];
            if (MathF.Abs(quad[2].X - quad[0].X) < 1)
                continue;

            Put(quad, column, row++);
            foreach (var vertex in quad)
                (posMin, posMax) = (Vec2.Min(posMin, vertex), Vec2.Max(posMax, vertex));
            sizeDelta = posMax - posMin;
        }
    }
}
