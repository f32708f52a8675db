namespace Game.Input.Sticks;

/// <param name="dir">The knob's offset in radii, its height in the third component.</param>
public delegate void UiJoyStickHandle(Vec3 dir);

/// <summary>What the sticks for windows share: a knob dragged inside a round base, reported every frame while it is off centre.</summary>
public abstract class DragStick : UIBase, IDragTarget
{
    public const int c_baseScreenWidth = 1920;

    /// <summary>How far the knob may leave the centre.</summary>
    public float mRadius;

    /// <summary>The knob.</summary>
    public UiRect content = null!;

    public UiJoyStickHandle? onJoyStick;
    public bool canMove = true;

    protected virtual UiRect BaseRect => RectTransform;

    /// <summary>Turns pixels into the knob's units.</summary>
    protected virtual Vec2 Conversion => Vec2.One;

    public Vec3 GetDir() => mRadius > 0 ? new Vec3(content.AnchoredPosition.X, 0, content.AnchoredPosition.Y) / mRadius : Vec3.Zero;

    public void ReHomePos()
    {
        canMove = false;
        Centre(report: true);
    }

    public virtual void OnBeginDrag(UiPointer pointer) => canMove = true;

    public virtual void OnDrag(UiPointer pointer) => content.AnchoredPosition = Dragged(pointer).Limited(mRadius);

    public virtual void OnEndDrag(UiPointer pointer) => Centre(report: true);

    protected virtual void MyStart() => mRadius = (BaseRect.Width - content.Width) * 0.5f;

    protected sealed override void Started() => MyStart();

    protected override void Tick()
    {
        if (canMove && GetDir() is var dir && dir != Vec3.Zero)
            onJoyStick?.Invoke(dir);
    }

    /// <summary>Where the knob would go if it had no limit.</summary>
    protected Vec2 Dragged(UiPointer pointer) => content.AnchoredPosition + pointer.Delta * Conversion;

    protected void Centre(bool report)
    {
        content.AnchoredPosition = Vec2.Zero;
        if (report)
            onJoyStick?.Invoke(Vec3.Zero);
    }
}
