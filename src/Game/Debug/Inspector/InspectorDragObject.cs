/*
 * Moves a target rectangle with the pointer and lets it glide on at its last speed. OnBeginDrag
 * notes where pointer and target are, OnDrag places the target from those two, and OnEndDrag
 * clears the dragging flag. LateTick measures the velocity during the drag and afterwards passes
 * it to Glide, which slows it and moves the target.
 */
namespace SceneInspector;

/// <summary>Lets the pointer drag a rectangle about; let go, it glides on for a moment.</summary>
public sealed class InspectorDragObject : Component, IDragTarget
{
    /// <summary>
    /// In a frame of 0.02 seconds the velocity moves 0.2 of the way to the newest speed, which
    /// evens out jerks.
    /// </summary>
    private const float VelocityResponse = 10;

    public UiRect? m_Target;
    public bool m_Horizontal = true, m_Vertical = true, m_Inertia = true;

    /// <summary>Thousandths of the speed that are lost in each millisecond.</summary>
    public float m_DampeningRate = 9;
    public bool m_ConstrainWithinCanvas, m_ConstrainDrag = true, m_ConstrainInertia = true;
    public Signal<UiPointer> onBeginDrag = new(), onDrag = new(), onEndDrag = new();

    private Vec2 m_PointerStartPosition, m_TargetStartPosition, m_Velocity, m_LastPosition;
    private bool m_Dragging;

    public UiRect? target { get => m_Target; set => m_Target = value; }
    public bool horizontal { get => m_Horizontal; set => m_Horizontal = value; }
    public bool vertical { get => m_Vertical; set => m_Vertical = value; }
    public bool inertia { get => m_Inertia; set => m_Inertia = value; }
    public float dampeningRate { get => m_DampeningRate; set => m_DampeningRate = value; }
    public bool constrainWithinCanvas { get => m_ConstrainWithinCanvas; set => m_ConstrainWithinCanvas = value; }

    private UiRect? CanvasRect => m_Target?.Canvas?.Entity.UiRect;

    /// <summary>
    /// A factor for each axis: a locked one is multiplied by 0 and stays put.
    /// </summary>
    private Vec2 Freedom => new(m_Horizontal ? 1 : 0, m_Vertical ? 1 : 0);

    public static bool rectOverlaps(UiRect a, UiRect b) => a.WorldRect.Overlaps(b.WorldRect);

    public Vec2 ClampToScreen(Vec2 position) =>
        m_Target?.Canvas is { WorldSpace: false } ? Rect.Between(Vec2.Zero, Screen.Size).Clamp(position) : position;

    public void StopMovement() => m_Velocity = Vec2.Zero;

    public void OnBeginDrag(UiPointer pointer)
    {
        // The canvas is reached through the target, so past this check the target is not null
        // either.
        if (CanvasRect is not { } canvas)
            return;

        (m_PointerStartPosition, m_TargetStartPosition) = (canvas.ScreenToLocal(pointer.Position), m_Target!.AnchoredPosition);
        (m_Velocity, m_Dragging) = (Vec2.Zero, true);
        onBeginDrag.Raise(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (CanvasRect is not { } canvas)
            return;

        var point = canvas.ScreenToLocal(pointer.Position);
        if (m_ConstrainWithinCanvas && m_ConstrainDrag)
            point = canvas.Rect.Clamp(point);
        // Reckoned from the start of the drag, so errors do not add up: a target at 100 whose
        // pointer goes from 40 to 55 lands at 115.
        m_Target!.AnchoredPosition = m_TargetStartPosition + (point - m_PointerStartPosition) * Freedom;
        onDrag.Raise(pointer);
    }

    public void OnEndDrag(UiPointer pointer)
    {
        m_Dragging = false;
        if (m_Target is not null)
            onEndDrag.Raise(pointer);
    }

    /// <summary>
    /// Clears the speed as well, or the target would glide on once the component is enabled again.
    /// </summary>
    protected override void Disabled() => (m_Dragging, m_Velocity) = (false, Vec2.Zero);

    protected override void LateTick()
    {
        var delta = Clock.UnscaledDelta;
        // The speed below is a distance divided by delta, so a frame without time is skipped.
        if (m_Target is null || delta <= 0)
            return;

        if (m_Dragging && m_Inertia)
            m_Velocity = Vec2.Lerp(m_Velocity, (m_Target.AnchoredPosition - m_LastPosition) / delta, delta * VelocityResponse);
        // Noted in each such frame, dragging or not, so that the next drag does not measure its
        // first speed from an old place.
        m_LastPosition = m_Target.AnchoredPosition;
        if (!m_Dragging && m_Velocity != Vec2.Zero)
            Glide(m_Target, delta);
    }

    private void Glide(UiRect moved, float delta)
    {
        // At a rate of 9, a frame of 20 milliseconds leaves 0.991 to the power of 20, about 0.83
        // of the speed. Without inertia the factor is 0 and the glide ends at once.
        m_Velocity *= m_Inertia ? MathF.Pow(1 - m_DampeningRate * 0.001f, MathF.Round(MathF.Min(delta, 1) * 1000)) : 0;
        var step = m_Velocity * Freedom * delta;
        if (m_ConstrainWithinCanvas && m_ConstrainInertia && CanvasRect?.WorldRect is { } room)
        {
            var own = moved.WorldRect;
            // Tested on the place before the step: an axis on which the target already sticks out
            // of the canvas gets 0, while the other moves on.
            step *= new Vec2(
                own.Left < room.Left || own.Right > room.Right ? 0 : 1, own.Bottom < room.Bottom || own.Top > room.Top ? 0 : 1);
        }

        moved.AnchoredPosition += step;
    }
}
