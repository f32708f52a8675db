namespace Engine.Ui;

/// <summary>A handle as long as the part of something that is in view. 0 is the left or bottom end.</summary>
public sealed class UiScrollbar : UiRange
{
    private const float ShortestHandle = 0.08f;

    /// <summary>How far along the handle the pointer holds it, as a fraction of the track.</summary>
    private float grip;

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set => field = Maths.Clamp(value, ShortestHandle, 1); } = 0.2f;

    private float Offset => Fraction * (1 - Size);

    protected override void Grab(float at) => grip = at >= Offset && at <= Offset + Size ? at - Offset : Size / 2;

    protected override void Follow(float at)
    {
        if (Size < 1)
            Fraction = (at - grip) / (1 - Size);
    }

    protected override void PlaceParts() => Span(Handle, Offset, Offset + Size);
}
