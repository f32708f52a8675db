namespace Engine.Ui;

/// <summary>
/// The top of a tree of interface elements. On the screen it scales a reference size to the window, and its world units are
/// pixels; in the world it is drawn among the sprites, at the size its rectangle and scale give it.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public Vec2 ReferenceResolution = new(1920, 1080);

    /// <summary>0 scales by the window's width, 1 by its height.</summary>
    public float MatchWidthOrHeight;

    /// <summary>Scaling by width stops where the reference height would no longer fit, as on a very wide window.</summary>
    public bool KeepHeightInView = true;

    public bool WorldSpace;

    /// <summary>Higher is in front; read when the canvas is enabled.</summary>
    public int SortingOrder;

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var (byWidth, byHeight) = (Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
            var scale = byWidth * MathF.Pow(byHeight / byWidth, MatchWidthOrHeight);
            return KeepHeightInView ? MathF.Min(scale, byHeight) : scale;
        }
    }

    internal bool FillsScreen => !WorldSpace && !IsNested;

    /// <summary>A canvas inside another is just one more of its elements.</summary>
    private bool IsNested => Entity.Parent?.GetInParents<UiCanvas>() != null;

    public Vec2 ScreenToWorld(Vec2 screenPoint) =>
        WorldSpace && Camera.Main is { } camera ? camera.ScreenToWorld(screenPoint) : screenPoint;

    public Vec2 WorldToScreen(Vec2 worldPoint) =>
        WorldSpace && Camera.Main is { } camera ? camera.WorldToScreen(worldPoint) : worldPoint;

    internal bool IsInFrontOf(UiCanvas other) => WorldSpace == other.WorldSpace ? SortingOrder > other.SortingOrder : other.WorldSpace;

    /// <summary>Lays the entity over the window, and answers the window's size in canvas units.</summary>
    internal Vec2 FitScreen()
    {
        var scale = ScaleFactor;
        (Entity.Position, Entity.WorldScale) = (Screen.Size / 2, Vec3.One * scale);
        return Screen.Size / scale;
    }

    internal void LayOut()
    {
        _ = UiRect.Size;
        LayOut(Entity, UiRect);
    }

    protected override void Created()
    {
        base.Created();
        if (WorldSpace)
            Entity.Add(new WorldCanvasVisual { SortingLayer = SortingLayer.Overlay, SortingOrder = SortingOrder });
    }

    protected override void Enabled()
    {
        if (!IsNested)
            Runtime.Get<UiSystem>().Add(this);
    }

    protected override void Disabled() => Runtime.Get<UiSystem>().Remove(this);

    private static void LayOut(Entity entity, UiRect? rect)
    {
        var layout = entity.Get<UiLayout>() is { IsLive: true } live ? live : null;
        layout?.Arrange();
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i] is not { Active: true } child)
                continue;

            var childRect = child.Get<UiRect>();
            childRect?.Place(rect ?? entity.UiRect);
            LayOut(child, childRect);
        }

        layout?.Arrange();
    }
}
