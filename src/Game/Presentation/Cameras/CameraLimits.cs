namespace Game.Presentation.Cameras;

/// <summary>Keeps the rig's limits fitted to the level's map, whatever the window's shape and the camera's zoom.</summary>
public sealed class CameraLimits : Component, IMapReader
{
    /// <summary>How far beyond the map the view may reach.</summary>
    public float margin = 1;

    private Rect? map;
    private AutoCam rig = null!;
    private Camera camera = null!;

    public void ReadMap(CharMap grid) => map = grid.Bounds;

    /// <summary>For a map that is not a character map, such as one built in the workshop.</summary>
    public void Fit(Rect area) => map = area;

    protected override void Created()
    {
        (rig, camera) = (Get<AutoCam>()!, Get<Camera>()!);
        Tick();
    }

    protected override void Tick()
    {
        if (Range(camera.View.Size) is not var (low, high))
            return;
        rig.m_screenXSizeLimit = new(low.X, high.X);
        rig.m_screenYSizeLimit = new(low.Y, high.Y);
    }

    /// <summary>Where a view of that size, wanted about <paramref name="center"/>, is centred once kept to the map.</summary>
    public Vec2 Keep(Vec2 center, Vec2 viewSize) =>
        Range(viewSize) is var (low, high) ? Vec2.Min(high, Vec2.Max(low, center)) : center;

    /// <summary>Where a view of that size may be centred; a map smaller than the view keeps it in its middle.</summary>
    private (Vec2 Low, Vec2 High)? Range(Vec2 viewSize)
    {
        if (map?.Grown(margin) is not { } area)
            return null;
        var slack = Vec2.Max(Vec2.Zero, area.Size - viewSize) / 2;
        return (area.Center - slack, area.Center + slack);
    }
}
