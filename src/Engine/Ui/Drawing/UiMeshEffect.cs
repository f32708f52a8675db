namespace Engine.Ui;

/// <summary>Moves the quads of the graphic on its entity: an image has one, a text one for each character.</summary>
public abstract class UiMeshEffect : UiElement
{
    protected UiGraphic? Graphic => Entity?.Get<UiGraphic>();

    /// <summary>Four corners to a quad, clockwise from the top left, in the entity's own space.</summary>
    public abstract void Modify(Span<Vec2> vertices);

    protected override void Enabled() => Graphic?.Invalidate();

    protected override void Disabled() => Graphic?.Invalidate();
}
