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
        if (map?.Grown(margin) is not { } area)
            return;

        // A map smaller than the view stays in its middle.
        var slack = Vec2.Max(Vec2.Zero, area.Size - camera.View.Size) / 2;
        rig.m_screenXSizeLimit = new(area.Center.X - slack.X, area.Center.X + slack.X);
        rig.m_screenYSizeLimit = new(area.Center.Y - slack.Y, area.Center.Y + slack.Y);
    }
}
