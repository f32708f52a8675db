namespace Engine.Ui;

/// <summary>
/// The rectangle of an interface element, held in its parent's by anchors. It drives the entity's local position, and follows it
/// when someone else moves the entity. The entity stands at the pivot.
/// </summary>
public sealed class UiRect : Component
{
    private Vec2 anchorMin = Vec2.One / 2, anchorMax = Vec2.One / 2, pivot = Vec2.One / 2;
    private Vec2 anchoredPosition, sizeDelta = new(100, 100), size;

    /// <summary>Where the entity was last put, and in what; a difference means that it was moved from outside.</summary>
    private (UiRect? Holder, Vec2 Position) placed;

    /// <summary>Sets both anchors and the pivot that goes with them. A stretched axis starts out flush with the parent.</summary>
    public UiAnchor Anchor
    {
        get;
        set
        {
            field = value;
            var span = value.Span();
            (anchorMin, anchorMax, pivot) = (span.Min, span.Max, span.Center);
            SizeDelta = sizeDelta * (Vec2.One - span.Size);
        }
    }

    /// <summary>The anchored position and the size delta in one: x, y, width, height.</summary>
    public Rect Box
    {
        get => new(AnchoredPosition.X, anchoredPosition.Y, sizeDelta.X, sizeDelta.Y);
        set => (AnchoredPosition, SizeDelta) = (value.Min, value.Size);
    }

    /// <summary>The distances of the edges from the anchors.</summary>
    public UiInsets Inset
    {
        get => new(OffsetMin.X, -OffsetMax.Y, -OffsetMax.X, OffsetMin.Y);
        set => SetOffsets(new(value.Left, value.Bottom), new(-value.Right, -value.Top));
    }

    public Vec2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vec2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vec2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors: the whole size, unless stretched.</summary>
    public Vec2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vec2 AnchoredPosition { get => Settled().anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vec2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }
    public Vec2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vec2 Size => InScene ? Settled().size : sizeDelta;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>In the entity's own space.</summary>
    public Rect Rect => AroundPivot(Size);

    /// <summary>The box round the rectangle in world units, which on a screen canvas are pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            return Corner(rect.Left, rect.Bottom).Union(Corner(rect.Left, rect.Top))
                .Union(Corner(rect.Right, rect.Top)).Union(Corner(rect.Right, rect.Bottom));
        }
    }

    /// <summary>The pivot in pixels.</summary>
    public Vec2 ScreenPosition
    {
        get => LocalToScreen(Vec2.Zero);
        set => Settled().Entity.Position = (Canvas?.ScreenToWorld(value) ?? value).WithZ(Entity.Position.Z);
    }

    public UiCanvas? Canvas => Entity.GetInParents<UiCanvas>();

    /// <summary>As of the last placing: for the passes that have just been through the tree.</summary>
    internal Rect PlacedRect => AroundPivot(size);

    private bool InScene => Entity?.Scene != null;

    private UiRect? Holder => Entity.Parent is { } parent
        ? parent.Get<UiRect>() ?? (parent.GetInParents<UiCanvas>() == null ? null : parent.UiRect)
        : null;

    public Vec2 ScreenToLocal(Vec2 screenPoint) => Settled().Entity.ToLocal(Canvas?.ScreenToWorld(screenPoint) ?? screenPoint);

    public Vec2 LocalToScreen(Vec2 localPoint)
    {
        Vec2 world = Settled().Entity.ToWorld(localPoint);
        return Canvas?.WorldToScreen(world) ?? world;
    }

    public bool Contains(Vec2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Gives the rectangle this size whatever its anchors are.</summary>
    public void Resize(Vec2 newSize) => SizeDelta += newSize - Size;

    /// <summary>The rectangle of an entity that was given none: it fills the parent.</summary>
    internal static UiRect AddFilling(Entity entity) =>
        entity.Add(new UiRect { Anchor = UiAnchor.Fill, anchoredPosition = entity.LocalPosition });

    /// <summary>Works out the size and position from a holder that is itself placed.</summary>
    internal void Place(UiRect? holder)
    {
        if (holder == null)
        {
            size = sizeDelta;
            return;
        }

        var frame = holder.PlacedRect;
        var span = (anchorMax - anchorMin) * frame.Size;
        var origin = frame.Min + anchorMin * frame.Size + span * pivot;
        var local = Entity.LocalPosition;
        if (placed.Holder != null && !local.XY.Equals(placed.Position))
            anchoredPosition = placed.Holder == holder ? anchoredPosition + (local.XY - placed.Position) : local.XY - origin;

        size = span + sizeDelta;
        placed = (holder, origin + anchoredPosition);
        Entity.LocalPosition = placed.Position.WithZ(local.Z);
    }

    protected override void Enabled() => Settled();

    private UiRect Settled()
    {
        if (!InScene)
            return this;

        if (Get<UiCanvas>() is { FillsScreen: true } canvas)
        {
            (pivot, sizeDelta) = (Vec2.One / 2, canvas.FitScreen());
            Place(null);
        }
        else
        {
            Place(Holder?.Settled());
        }

        return this;
    }

    private void Change(ref Vec2 setting, Vec2 value)
    {
        if (placed.Holder != null && !Entity.LocalPosition.XY.Equals(placed.Position))
            Settled();
        if (setting.Equals(value))
            return;

        setting = value;
        if (InScene)
            Settled().PlaceChildren();
    }

    private void PlaceChildren()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is not { Active: true } child || child.Get<UiRect>() is not { } rect)
                continue;

            var before = rect.PlacedRect;
            rect.Place(this);
            if (rect.PlacedRect != before)
                rect.PlaceChildren();
        }
    }

    private void SetOffsets(Vec2 min, Vec2 max) => (AnchoredPosition, SizeDelta) = (min + (max - min) * pivot, max - min);

    private Rect AroundPivot(Vec2 extent) => new(-pivot.X * extent.X, -pivot.Y * extent.Y, extent.X, extent.Y);

    private Rect Corner(float x, float y) => Rect.Around(Entity.ToWorld(new(x, y)), Vec2.Zero);
}
