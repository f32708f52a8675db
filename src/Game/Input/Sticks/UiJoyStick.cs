namespace Game.Input.Sticks;

/// <summary>A stick whose knob keeps pace with the pointer on the reference canvas. It does not report being let go.</summary>
public class UiJoyStick : DragStick
{
    public Vec2 referenceResolution => UIManager.UICanvas.ReferenceResolution;
    public float conversionX => referenceResolution.X / Screen.Width;
    public float conversionY => referenceResolution.Y / Screen.Height;

    /// <summary>The last step of the drag, in the knob's units.</summary>
    public Vec2 centerDelta { get; private set; }

    protected override Vec2 Conversion => new(conversionX, conversionY);

    public override void OnDrag(UiPointer pointer)
    {
        centerDelta = pointer.Delta * Conversion;
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(UiPointer pointer)
    {
        canMove = false;
        Centre(report: false);
    }
}
