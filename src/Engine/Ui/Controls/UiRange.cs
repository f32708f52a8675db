namespace Engine.Ui;

/// <summary>A control that picks a number by dragging. Setting it from code tells its listeners too, if that changes it.</summary>
public abstract class UiRange : UiControl, IDragTarget
{
    /// <summary>The value grows upwards instead of to the right.</summary>
    public bool Vertical;

    /// <summary>Moves inside its parent, whose rectangle is the track.</summary>
    public UiRect? Handle;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Signal<float> Changed { get; set; } = new();

    public float Value
    {
        get => Maths.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            if (Value != before && Entity?.Scene != null)
                Changed.Raise(Value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsUsable)
            Follow(TrackFraction(pointer));
    }

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        Grab(TrackFraction(pointer));
        OnDrag(pointer);
    }

    /// <summary>The pointer came down at this fraction of the track.</summary>
    protected virtual void Grab(float at) { }

    protected abstract void Follow(float at);

    protected abstract void PlaceParts();

    protected override void Enabled()
    {
        base.Enabled();
        PlaceParts();
    }

    protected override void LateTick()
    {
        base.LateTick();
        PlaceParts();
    }

    /// <summary>Anchors a part between two fractions of its parent, along the control's axis.</summary>
    protected void Span(UiRect? part, float from, float to)
    {
        part?.AnchorMin = Vertical ? new(part.AnchorMin.X, from) : new(from, part.AnchorMin.Y);
        part?.AnchorMax = Vertical ? new(part.AnchorMax.X, to) : new(to, part.AnchorMax.Y);
    }

    private float TrackFraction(UiPointer pointer)
    {
        var track = Handle?.Entity.Parent?.UiRect ?? UiRect;
        var (rect, point) = (track.Rect, track.ScreenToLocal(pointer.Position));
        return Vertical ? Maths.InverseLerp(rect.Bottom, rect.Top, point.Y) : Maths.InverseLerp(rect.Left, rect.Right, point.X);
    }
}
