/*
 * Plays the level editor and the maps made in it from end to end. Each test opens its own
 * Workbench, builds a map by mouse clicks or by calls on the editor, starts it with Run, and then
 * looks up the live objects on the Stage to compare them with what was built. Disposing the bench
 * also fails a test whose run logged faults, so a test that ends by only stepping frames still
 * checks something.
 */
namespace Tests.Play.Workshop;

public sealed class UserMapTests
{
    [Fact]
    public void FromTheMenuAMapIsBuiltWonAndFoundAgain()
    {
        using var bench = new Workbench(GlobalDef.GameStart);
        bench.Click("EditorBtn", maxFrames: 3000);
        bench.UntilScene(GlobalDef.EditorScene);
        // Read before the map is played, so that the later comparison shows that winning a
        // workshop map leaves the stored progress as it was.
        var progress = CoreRoot.gameMgr.SaveLevel;
        bench.Click("ResourceBtn");
        bench.Click("ItemBtn");
        bench.Click("urn");
        bench.Press(101, 102);

        bench.Run();
        Assert.False(CoreRoot.gameMgr.IsPassLevel());
        new Pilot(bench).FinishMap();
        bench.UntilScene(GlobalDef.EditorScene);
        bench.Click("SystemBtn");
        bench.Click("LeaveBtn");
        bench.UntilWindow(nameof(MainMenuWindow));
        Assert.Equal(progress, CoreRoot.gameMgr.SaveLevel);

        // After the engine starts again nothing is left in memory, so the list comes from what was
        // stored. The test placed only the urn; the guard was in the map already.
        bench.Restart(GlobalDef.EditorScene);
        bench.Step(2);
        Assert.Equal(["guard", "urn"], bench.Editor.listCharaterObjects.Select(info => info.res.resId));
    }

    /// <summary>
    /// The path has points at heights 100, 101 and 102, and the walker stands level with the middle
    /// one. On a closed path it starts at that nearest point and wraps round: 101, 102, 100. On an
    /// open one it takes the points from the first.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 101, 102, 100 })]
    [InlineData(false, new[] { 100, 101, 102 })]
    public void AnEnemyWalksTheNearestPath(bool closed, int[] heights)
    {
        using var bench = new Workbench();
        bench.Put("pathPoint", 100.1f, 100.1f);
        bench.Click("AppendBtn");
        bench.Click("AppendBtn");
        // A new path is closed, so the click is needed only to open it.
        if (!closed)
            bench.Click("PathClosed");
        // Three points make three sides when closed and two when open, at 12 positions a side: 36
        // or 24.
        Assert.Equal(closed ? 36 : 24, bench.Editor.listPathRenders[0].PositionCount);

        var walker = bench.Put("spearman", 103.1f, 101.1f);
        bench.Click("Editor_FollowsPath");
        bench.Type("fovDistance", "1");
        Assert.Equal(new Vec2(100, 101), walker.bindPathPoint!.pos);

        bench.Run();
        // The starting map has an enemy of its own, so the spearman is taken as the last one
        // found.
        var enemy = Stage.FindAll<Enemy>()[^1];
        Assert.Equal(heights, enemy.pathSelect.pointsList.Select(point => (int)point.position.Y));
        Assert.Equal(1, enemy.pawnSensing.frontViewDistance);
        bench.Until(() => enemy.Entity.Position.X < 100.6f);
        bench.Click("ReturnBtn");
        bench.UntilScene(GlobalDef.EditorScene);
    }

    [Fact]
    public void AnAbsurdArrowCountDoesNotFreezeTheMap()
    {
        using var bench = new Workbench();
        bench.Put("crossbow", 100.1f, 102.1f);
        // Two thousand million still fits a 32-bit int, so the number can be read and it is the
        // limit of 1000 that is tested.
        bench.Type("arrowCount", "2000000000");

        bench.Run();
        Assert.Equal(1000, Stage.Find<PendalArrow>()!.arrowCount);
        bench.StepSeconds(3);
    }

    [Fact]
    public void BlockingCellsMergeIntoRuns()
    {
        using var bench = new Workbench();
        TileCell[] walls = [new(0, 0), new(1, 0), new(0, 1), new(5, 0), new(5, 1), new(5, 2), new(98, 0), new(99, 0)];
        foreach (var cell in walls)
            bench.Editor.PointPut(cell, bench.Editor.dicAllResources["wall"], 1);
        bench.Editor.PointPut(new(6, 0), bench.Editor.dicAllResources["roof"], 1);

        bench.Run();
        // Cell (0, 0) lies at (50, 50) in the world. The eight wall cells become four boxes: (0,
        // 0) and (1, 0) join sideways, which leaves (0, 1) alone, while the three cells at x 5
        // join upwards. The roof, one put at (6, 0), has a 2 by 2 box and is not joined to the
        // wall beside it.
        Assert.Equal(
            [new(56, 50, 2, 2), new(50, 50, 2, 1), new(55, 50, 1, 3), new(148, 50, 2, 1), new Rect(50, 51, 1, 1)],
            Stage.Find<UserMapLoader>()!.colliderRoot.Children
                .Where(box => box.Position.Y < 60).Select(box => Rect.Around(box.Position.XY, box.Get<BoxCollider>()!.Size)));

        // The walk map, scanned once the map is built, goes round the walls.
        var map = Runtime.Get<NavigationSystem>().Map!;
        Assert.False(map.IsWalkable(new Vec2(55.5f, 51.5f)));
        Assert.True(map.IsWalkable(new Vec2(53.5f, 51.5f)));
    }

    [Fact]
    public void EveryResourceIsShownAndPlayed()
    {
        using var bench = new Workbench();
        foreach (var (i, res) in bench.Editor.dicAllResources.Values.Index())
        {
            Assert.NotEqual(res.displayName, CoreRoot.gameTextMgr.GetText(res.displayName));
            bench.Choose(res.resId);
            // Rows of 14, two units apart and three units up from row to row: resource 15 lands at
            // (78, 111).
            var at = new Vec2(76 + i % 14 * 2, 108 + i / 14 * 3);
            bench.Editor.DoCommand(res.IsTile ? new PointPaintCmd(res, MapGrid.CellAt(at)) : new ObjectPlaceCmd(res, at));
            Assert.True(!res.IsTile || (res.layer == 0 ? bench.Editor.tilemap0 : bench.Editor.tilemap1).GetTile(res.resIndex) != null);
        }

        bench.Run();
        bench.StepSeconds(4);
    }

    [Fact]
    public void AWorkshopMapKeepsAClockOfItsOwn()
    {
        using var bench = new Workbench();
        bench.Run();
        new Pilot(bench).Ready();
        var start = CoreRoot.gameMgr.BattleGameTime;
        bench.StepSeconds(3);
        Assert.InRange(start, 0, 1);
        // Three seconds were stepped; the range leaves one second of slack on either side.
        Assert.InRange(CoreRoot.gameMgr.BattleGameTime - start, 2, 4);
        Assert.NotEqual(GlobalFunctions.GetTimeFormat(0), Stage.Find<UIScoreInGame>()!.textLevelScore.Text);
    }

    [Fact]
    public void WaterDrownsAndBothRetryAndRestartRebuildTheMap()
    {
        using var bench = new Workbench();
        bench.Choose("water", "rect");
        bench.Drag(93.5f, 101.5f, 95.5f, 103.5f);
        bench.Run();

        var pilot = new Pilot(bench).Ready();
        Assert.Equal(new Vec2(92, 100), pilot.Position);
        // The diagonal from (92, 100) passes through (94.5, 102.5), the middle of the dragged
        // water.
        pilot.Walk(Vec2.One.Normalized, 36);
        bench.Until(() => pilot.IsDead);
        pilot.Retry();
        Assert.Single(Stage.FindAll<Enemy>());

        var loader = Stage.Find<UserMapLoader>();
        bench.Click("PauseBtn");
        bench.Click("RestartBtn");
        // The scene has the same name before and after a restart, so only the end of the old
        // loader shows that the map was rebuilt.
        bench.Until(() => !loader.IsAlive());
        Assert.Equal(GlobalDef.UserMapScene, Stage.ActiveScene.Name);
    }
}
