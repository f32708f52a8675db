namespace Engine.Ui;

/// <summary>Lines the active children up in a column or a row.</summary>
public sealed class UiStack : UiLayout
{
    public bool Horizontal;
    public float Spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public UiAnchor Align = UiAnchor.Top;

    /// <summary>Gives every child the full breadth of the stack.</summary>
    public bool Stretch;

    /// <summary>Makes the stack exactly as long as its children.</summary>
    public bool Fit;

    public override void Arrange()
    {
        var length = 0f;
        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Item(i) is { } item)
                length += Turn(item.Size).Y + (count++ > 0 ? Spacing : 0);
        }

        if (Fit)
            UiRect.Resize(Turn(new(Turn(UiRect.Size).X, length + Turn(Padding.Total).Y)));

        var room = Turn(UiRect.Size - Padding.Total);
        var gravity = Align.Span().Center;
        var share = Turn(new(gravity.X, 1 - gravity.Y));
        var along = (room.Y - length) * share.Y;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var size = Turn(item.Size);
            if (Stretch)
                size.X = room.X;
            Put(item, new Vec2(Padding.Left, Padding.Top) + Turn(new((room.X - size.X) * share.X, along)), Turn(size));
            along += size.Y + Spacing;
        }
    }

    /// <summary>To and from the stack's own axes, where x is across and y is along.</summary>
    private Vec2 Turn(Vec2 vector) => Horizontal ? new(vector.Y, vector.X) : vector;
}
