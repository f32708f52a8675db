namespace Engine.Ui;

/// <summary>Moves a content rectangle behind a viewport by drag, fling, wheel and scroll bars, never past its ends.</summary>
public class UiScrollView : UiElement, IDragTarget, IScrollTarget
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Glide = 0.05f;

    private const float RestSpeed = 8;

    public UiRect? Content;
    public bool Horizontal;
    public bool Vertical = true;
    public UiScrollbar? HorizontalScrollbar, VerticalScrollbar;

    /// <summary>Units moved by one notch of the wheel.</summary>
    public float WheelStep = 90;

    /// <summary>Units a second.</summary>
    public Vec2 Velocity;

    private bool dragging, updatingBars;
    private Vec2 dragStart, contentAtDragStart, lastPosition, lastViewSize;

    /// <summary>The content's parent unless set.</summary>
    public UiRect Viewport
    {
        get => field ?? Content?.Entity.Parent?.UiRect ?? UiRect;
        set;
    }

    /// <summary>0 shows the left or bottom end of the content, 1 the right or top.</summary>
    public Vec2 NormalizedPosition
    {
        get
        {
            var (hidden, before) = (Hidden, Viewport.Rect.Min - Bounds.Min);
            return new(Maths.InverseLerp(0, hidden.X, before.X), hidden.Y > 0 ? Maths.InverseLerp(0, hidden.Y, before.Y) : 1);
        }
        set => MoveBy(Viewport.Rect.Min - Hidden * value - Bounds.Min);
    }

    private Vec2 Position => Content?.AnchoredPosition ?? Vec2.Zero;

    /// <summary>The content in the viewport's space.</summary>
    private Rect Bounds
    {
        get
        {
            if (Content == null)
                return Viewport.Rect;

            var rect = Content.Rect;
            return Rect.Between(InViewport(Content, rect.Min), InViewport(Content, rect.Max));
        }
    }

    private Vec2 Hidden => Vec2.Max(Bounds.Size - Viewport.Size, Vec2.Zero);

    public void StopMovement() => Velocity = Vec2.Zero;

    /// <summary>Scrolls just far enough to bring something inside the content into view.</summary>
    public void Reveal(UiRect item)
    {
        var view = Viewport.Rect;
        var (min, max) = (InViewport(item, item.Rect.Min), InViewport(item, item.Rect.Max));
        MoveBy(Vec2.Max(view.Min - min, Vec2.Zero) + Vec2.Min(view.Max - max, Vec2.Zero));
    }

    /// <summary>Called when the viewport has a new size; may be called to take in other changes at once.</summary>
    public virtual void Rebuild() => MoveBy(Vec2.Zero);

    public virtual void OnBeginDrag(UiPointer pointer) =>
        (dragging, dragStart, contentAtDragStart, Velocity) = (true, Viewport.ScreenToLocal(pointer.PressPosition), Position, Vec2.Zero);

    public virtual void OnDrag(UiPointer pointer) =>
        MoveBy(contentAtDragStart + (Viewport.ScreenToLocal(pointer.Position) - dragStart) - Position);

    public virtual void OnEndDrag(UiPointer pointer) => dragging = false;

    public void OnScroll(UiPointer pointer)
    {
        StopMovement();
        MoveBy((Vertical ? Vec2.Down : Vec2.Right) * pointer.Scroll * WheelStep);
    }

    /// <summary>Every move the view makes goes through here.</summary>
    protected virtual void SetContentAnchoredPosition(Vec2 position) => Content?.AnchoredPosition = position;

    protected override void Created()
    {
        base.Created();
        HorizontalScrollbar?.Changed.Listen(value => FollowBar(new(value, NormalizedPosition.Y)));
        VerticalScrollbar?.Changed.Listen(value => FollowBar(new(NormalizedPosition.X, value)));
    }

    protected override void LateTick()
    {
        if (!Viewport.Size.Equals(lastViewSize))
        {
            lastViewSize = Viewport.Size;
            Rebuild();
        }

        var seconds = Clock.UnscaledDelta;
        if (!dragging)
        {
            Velocity = Velocity.Length < RestSpeed ? Vec2.Zero : Velocity * MathF.Pow(Glide, seconds);
            MoveBy(Velocity * seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Vec2.Lerp(Velocity, (Position - lastPosition) / seconds, 0.3f);
        }

        lastPosition = Position;
        UpdateBars();
    }

    /// <summary>The part of a step that keeps the view covered. Content that is too short rests where its pivot says.</summary>
    private static float Limit(float step, float min, float max, float viewMin, float viewMax, float pivot)
    {
        var (least, most) = (viewMax - max, viewMin - min);
        return least <= most ? Maths.Clamp(step, least, most) : Maths.Lerp(most, least, pivot);
    }

    private Vec2 InViewport(UiRect rect, Vec2 point) => Viewport.Entity.ToLocal(rect.Entity.ToWorld(point));

    private void MoveBy(Vec2 step)
    {
        if (Content == null || Entity.WorldScale is { X: 0 } or { Y: 0 })
            return;

        var (bounds, view) = (Bounds, Viewport.Rect);
        step.X = Horizontal ? Limit(step.X, bounds.Left, bounds.Right, view.Left, view.Right, Content.Pivot.X) : 0;
        step.Y = Vertical ? Limit(step.Y, bounds.Bottom, bounds.Top, view.Bottom, view.Top, Content.Pivot.Y) : 0;
        if (step.Length > 0.01f)
            SetContentAnchoredPosition(Position + step);
    }

    private void FollowBar(Vec2 position)
    {
        if (updatingBars)
            return;

        StopMovement();
        NormalizedPosition = position;
    }

    private void UpdateBars()
    {
        var (position, view, whole) = (NormalizedPosition, Viewport.Size, Viewport.Size + Hidden);
        updatingBars = true;
        Show(HorizontalScrollbar, position.X, view.X, whole.X);
        Show(VerticalScrollbar, position.Y, view.Y, whole.Y);
        updatingBars = false;

        static void Show(UiScrollbar? bar, float value, float shown, float whole)
        {
            bar?.Size = whole > 0 ? shown / whole : 1;
            bar?.Value = value;
            bar?.Entity.Active = whole > shown + 0.5f;
        }
    }
}
