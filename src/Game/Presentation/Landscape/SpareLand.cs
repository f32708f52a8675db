namespace Game.Presentation.Landscape;

/// <summary>
/// Holds the painted squares of the last map between two scenes, so that a retry need not paint them again; and has those of
/// a coming map painted while it is still on its way in.
/// </summary>
internal sealed class SpareLand : Service
{
    private LandSquares? spare;

    public SpareLand()
    {
        if (!Runtime.Current.Options.Headless)
            Stage.Made += Foresee;
    }

    public void Leave(LandSquares? squares)
    {
        spare?.Clear();
        spare = squares;
    }

    /// <summary>Null when what is held shows something else; that is then let go.</summary>
    public LandSquares? Take(LandLook look, CharMap grid)
    {
        if (spare?.Show(look, grid) != true)
            Leave(null);
        (var taken, spare) = (spare, null);
        return taken;
    }

    protected override void Stopped() => Leave(null);

    /// <summary>
    /// The main camera opens where it stands, or on the player as far as the map lets it, and as far out as the player will
    /// have it; that is where the coming land is painted first, and for that view.
    /// </summary>
    private static void Foresee(Entity scene)
    {
        if (scene.GetInChildren<Land>(includeInactive: true) is not { } land
            || scene.GetAllInChildren<Camera>(includeInactive: true).Find(each => each.Entity.Tag == Camera.MainTag) is not { } camera)
            return;
        var player = scene.GetInChildren<PlayerController>(includeInactive: true);
        var size = new Vec2((float)Screen.Width / Screen.Height, 1)
            * (2 * (player != null ? PlayerController.CameraSizeOnArrival(scene, camera.Size) : camera.Size));
        var center = player?.Entity.Position.XY ?? camera.Entity.Position.XY;
        var limits = scene.GetInChildren<CameraLimits>(includeInactive: true);
        land.Foresee(Rect.Around(limits?.Keep(center, size) ?? center, size));
    }
}
