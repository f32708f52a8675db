namespace Engine.Ui;

/// <summary>Deals the active children into equal cells, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vec2 Cell = new(100, 100);
    public Vec2 Spacing;

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns;

    /// <summary>Makes the grid exactly as tall as its rows.</summary>
    public bool Fit;

    public override void Arrange()
    {
        var pitch = Cell + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((UiRect.Width - Padding.Total.X + Spacing.X) / pitch.X + 0.001f));
        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            Put(item, new Vec2(Padding.Left, Padding.Top) + new Vec2(column, row) * pitch, Cell);
        }

        var rows = (count + columns - 1) / columns;
        if (Fit)
            UiRect.Resize(new(UiRect.Width, MathF.Max(0, rows * pitch.Y - Spacing.Y) + Padding.Total.Y));
    }
}
