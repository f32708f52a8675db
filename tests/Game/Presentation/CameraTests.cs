/*
 * Plays a small bamboo level in a running test game and checks what the camera rig, the shake, the
 * bloom flash, the map's colliders and a few on-screen effects do as time passes. xUnit makes a
 * new instance for each test case, so the constructor starts a fresh game and Dispose ends it. The
 * tests act through the game's static singletons and events, step the clock, and then read
 * positions and flags back. Cells are one unit wide and centred on whole coordinates, with row r
 * at y = -r.
 */
namespace Tests.Presentation;

/// <summary>The camera, the land and the scene's effects, in a running level.</summary>
public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// The ~ block fills columns 40 to 42 of the lower two rows, + is column 44 of the last row,
    /// and # fills columns 45 and 46. The coordinates probed below come from these places, so
    /// moving a symbol breaks them.
    /// </summary>
    private const string Scene = """
        inherits: Scenes/Base/Bamboo
        map: |
          ................................................
          .P......................................~~~..##.
          ........................................~~~.+##.
        """;

    private readonly TestGame game = new("L9-1-1", ("Scenes/L9-1-1.yaml", Scene));

    public CameraTests()
    {
        game.UntilScene("L9-1-1");
        game.StepSeconds(1.5f);
    }

    private static AutoCam Rig => CameraController.Instance.AutoCam;
    private static Entity Player => CoreRoot.sceneMgr.GetPlayer()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_camera_follows_within_the_map_at_any_window_shape()
    {
        // Column 0 begins at -0.5, and the cell of margin puts the view's left edge at -1.5.
        Assert.Equal(-1.5f, Camera.Main!.View.Left, 0.01f);
        Screen.Resize(1024, 768);
        game.StepSeconds(1);
        Assert.Equal(-1.5f, Camera.Main.View.Left, 0.01f);
        StandMidway();
        Assert.Equal(24, Rig.Entity.Position.X, 0.05f);
        Assert.Equal(-1, Rig.Entity.Position.Y);
    }

    [Fact]
    public void Where_a_view_is_kept_to_the_map_is_where_the_camera_opens()
    {
        var limits = Rig.Get<CameraLimits>()!;
        var view = Camera.Main!.View;
        Assert.Equal(view.Center, limits.Keep(Player.Position.XY, view.Size));

        // The map is 48 cells wide and 3 high, with a cell of margin: a view is pushed off its ends, and one larger than the map
        // stays in its middle.
        Assert.Equal(new Vec2(24, -1), limits.Keep(new(24, 9), view.Size));
        // The last column ends at 47.5 and the margin at 48.5, so the centre stops half a view
        // short of that, however far right the wish lies.
        Assert.Equal(new Vec2(48.5f - view.Size.X / 2, -1), limits.Keep(new(60, -1), view.Size));
        // A view of 60 by 8 exceeds the map with its margin, 50 by 5, in both directions, so it is
        // centred: (-0.5 + 47.5) / 2 = 23.5.
        Assert.Equal(new Vec2(23.5f, -1), limits.Keep(new(0, 0), new(60, 8)));
    }

    [Fact]
    public void Each_arrival_is_told_once_even_when_it_starts_the_next_pan()
    {
        var arrivals = new List<int>();
        // Positions are divided by 5 and rounded, so that 35 is noted as 7 and 15 as 3 without an
        // exact landing. The second pan is asked for inside the first one's callback; a call lost
        // or repeated would change the length of the list.
        Rig.SetTarget(new Entity("Gate") { Position = new(35, -1) }, () =>
        {
            arrivals.Add((int)MathF.Round(Rig.Entity.Position.X / 5));
            Rig.SetTarget(new Entity("Well") { Position = new(15, -1) }, () => arrivals.Add((int)MathF.Round(Rig.Entity.Position.X / 5)));
        });
        game.StepSeconds(4);
        Assert.Equal([7, 3], arrivals);
    }

    [Theory]
    [InlineData(ShakeType.Horizontal, 0.3f)]
    [InlineData(ShakeType.Random, 0.2f)]
    [InlineData(ShakeType.Direction, 0.15f)]
    public void A_shake_stays_small_and_within_the_limits_and_hands_the_camera_back(ShakeType type, float size)
    {
        StandMidway();
        if (type == ShakeType.Direction)
            Rig.StartShakeCamera(new Vec3(1, 1, 5));
        else
            Rig.StartShakeCamera(type);
        var widest = 0f;
        // X has to leave 24 by at least 0.01, which proves that a shake ran, while Y and Z must
        // hold at each step, even for the direction (1, 1, 5).
        for (var i = 0; i < 14; i++)
        {
            game.Step();
            widest = MathF.Max(widest, MathF.Abs(Rig.Entity.Position.X - 24));
            Assert.Equal((-1, -10), (Rig.Entity.Position.Y, Rig.Entity.Position.Z));
        }
        Assert.InRange(widest, 0.01f, size);
        Assert.False(ShakeCamera.Instance.StartShake);
    }

    [Fact]
    public void The_thunder_flash_calls_back_at_its_peak_and_releases_the_held_shake()
    {
        var peak = 0f;
        Rig.AutoShakeCamera(ShakeType.BossLei);
        CameraController.Instance.EnableBloom(() => peak = CameraController.Instance.ProcessVolume!.BloomIntensity);
        game.StepSeconds(1.5f);
        // The shake must outlast the peak and still be held at 1.5 seconds; at 2.2 seconds both it
        // and the bloom are over.
        Assert.Equal((132, true), (peak, ShakeCamera.Instance.StartShake));
        game.StepSeconds(0.7f);
        Assert.False(ShakeCamera.Instance.StartShake || CameraController.Instance.ProcessVolume!.Bloom);
    }

    [Fact]
    public void The_view_widens_and_narrows_on_request()
    {
        var sizes = new List<float>();
        foreach (var moment in (string[])[GlobalDef.SCENE_COLOR_BLACK_IN, GlobalDef.SCENE_COLOR_BLACK_OUT])
        {
            EventMgr.TriggerEvent<Action>(moment, () => sizes.Add(Camera.Main!.Size));
            game.StepSeconds(0.6f);
        }
        Assert.Equal([7, 6], sizes);
    }

    [Fact]
    public void The_map_becomes_few_colliders_on_the_right_layers_and_is_walled_in()
    {
        string LayerAt(float x, float y) => Probe.OverlapPoint(new(x, y)) is { } hit ? Layers.Name(hit.Entity.Layer) : "";
        // At row 2 the last ~ cell ends at 42.5, so 42.4 hits it and 42.6 hits nothing. The points
        // (20, 1) and (48, -1) lie one cell outside the map, in the surrounding wall.
        Assert.Equal(
            ["Hollow", "", "StaticView", "StaticScene", "StaticScene", "StaticScene"],
            [LayerAt(42.4f, -2), LayerAt(42.6f, -2), LayerAt(44, -2), LayerAt(45, -1), LayerAt(20, 1), LayerAt(48, -1)]);
        Assert.Single(Stage.Find("Hollows")!.GetAll<Collider>());
    }

    [Theory]
    [InlineData(LOD.LODType.None, -5, false)]
    [InlineData(LOD.LODType.Zero, -0.05f, true)]
    [InlineData(LOD.LODType.Offset, -0.05f, false)]
    [InlineData(LOD.LODType.Half, 1.6f, true)]
    [InlineData(LOD.LODType.Full, 1.6f, false)]
    public void Off_screen_depends_on_the_margin(LOD.LODType margin, float screens, bool off)
    {
        // The spot is placed in screen widths: -0.05 is just past the left edge, and 1.6 is 0.6 of
        // a width past the right one, too far for Half but not for Full.
        var spot = new Entity("Spot") { Position = Camera.Main!.ScreenToWorld(Screen.Size * new Vec2(screens, 0.5f)) };
        Assert.Equal(off, spot.Add<LOD>().OutLODScreen(margin));
    }

    [Fact]
    public void A_second_pick_up_restarts_the_weapon_note()
    {
        var handedOver = 0;
        EventMgr.AddListener<Entity>(GlobalDef.weaponUIMove, (_, _) => handedOver++);
        EventMgr.TriggerEvent(GlobalDef.pickWeaponNote, 1);
        game.StepSeconds(0.5f);
        // The last check comes 2.1 seconds after this second pick-up and 2.6 after the first. Had
        // the first note kept running, it would have handed over as well and made the count 2.
        EventMgr.TriggerEvent(GlobalDef.pickWeaponNote, 1);
        game.StepSeconds(1.1f);
        Assert.Equal(0, handedOver);
        game.StepSeconds(1);
        Assert.Equal(1, handedOver);
    }

    [Fact]
    public void A_rush_leaves_afterimages_that_fade()
    {
        game.Tap(Key.K);
        game.Step(3);
        Assert.NotEmpty(Stage.FindAll<MeshRenderer>());
        game.StepSeconds(1);
        Assert.Empty(Stage.FindAll<MeshRenderer>());
    }

    private void StandMidway()
    {
        // Column 24 is far enough from both ends for the limits to leave the camera's X alone, and
        // the wait lets the camera catch up.
        Player.Position = new(24, -1);
        game.StepSeconds(1.5f);
    }
}
