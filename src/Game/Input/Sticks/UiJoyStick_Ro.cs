namespace Game.Input.Sticks;

/// <summary>A stick with a ring that turns towards the knob.</summary>
public sealed class UiJoyStick_Ro : UiJoyStickBase
{
    /// <summary>Degrees that bring the ring's mark round to the right.</summary>
    private const float RingOffset = -90 + 50;

    public UiRect? rotate;

    /// <summary>Shown while dragging.</summary>
    public UiImage? center;

    public float screenScale => (float)c_baseScreenWidth / Screen.Width;

    protected override Vec2 Conversion => Vec2.One * screenScale;

    public override void OnBeginDrag(UiPointer pointer)
    {
        base.OnBeginDrag(pointer);
        center?.Entity.Active = true;
    }

    public override void OnDrag(UiPointer pointer)
    {
        base.OnDrag(pointer);
        rotate?.Entity.LocalAngle = content.AnchoredPosition.Heading + RingOffset;
    }

    public override void OnEndDrag(UiPointer pointer)
    {
        Centre(report: false);
        center?.Entity.Active = false;
    }
}
