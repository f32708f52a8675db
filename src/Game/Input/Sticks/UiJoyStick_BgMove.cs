namespace Game.Input.Sticks;

/// <summary>A stick whose base trails after a pointer that goes beyond its rim.</summary>
public sealed class UiJoyStick_BgMove : DragStick
{
    /// <summary>Where the stick goes back to.</summary>
    public Vec3 originalPos = new(-725.5f, -285.5f);

    public float screenScale => (float)c_baseScreenWidth / Screen.Width;

    protected override Vec2 Conversion => Vec2.One * screenScale;

    public override void OnDrag(UiPointer pointer)
    {
        var isBeyond = Dragged(pointer).Length > mRadius;
        base.OnDrag(pointer);
        if (isBeyond)
            Entity.LocalPosition = (pointer.Position - Screen.Size / 2) * screenScale - content.AnchoredPosition;
    }

    public override void OnEndDrag(UiPointer pointer)
    {
        Entity.LocalPosition = originalPos;
        base.OnEndDrag(pointer);
    }
}
