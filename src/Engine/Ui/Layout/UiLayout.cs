namespace Engine.Ui;

/// <summary>Places the children of its entity, or sizes the entity itself, every frame before drawing.</summary>
public abstract class UiLayout : UiElement
{
    public UiInsets Padding;

    /// <summary>Runs before the children are laid out, to give them their room, and again after, when their sizes are known.</summary>
    public abstract void Arrange();

    /// <summary>The rectangle of a child that takes part in the layout.</summary>
    protected UiRect? Item(int childIndex) =>
        Entity.Children[childIndex] is { Active: true } child && child.Get<UiFloating>() == null ? child.UiRect : null;

    /// <summary>Puts an item into a cell that is measured right and down from the top left corner.</summary>
    protected static void Put(UiRect item, Vec2 corner, Vec2 size)
    {
        (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Vec2.Up, Vec2.Up, size);
        item.AnchoredPosition = new(corner.X + size.X * item.Pivot.X, -corner.Y - size.Y * (1 - item.Pivot.Y));
    }
}
