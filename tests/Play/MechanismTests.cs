/*
 * Builds small yards from text maps, or enters a ready scene, and drives a pilot through them to
 * see how doors, rafts, hazards and fire behave. In a map the column of a character is its x and
 * the row, counted down from the top, is its negative y, so the fourth character of the second
 * line lies at (3, -1). A legend in the extra text gives characters a meaning or changes their
 * components. The tests then compare positions, deaths and the navigation map with what the map's
 * columns lead one to expect.
 */
namespace Tests.Play;

/// <summary>Doors, rafts, traps and fire, each met by a player who only presses buttons.</summary>
public sealed class MechanismTests
{
    /// <summary>
    /// Asks the navigation map of the moment at each call, so a door or spike that has changed
    /// since the last step is seen; a map must have been loaded.
    /// </summary>
    private static bool IsWalkable(float x, float y) => Runtime.Get<NavigationSystem>().Map!.IsWalkable(new Vec2(x, y));

    [Fact]
    public void ABellOpensItsGateUnderTheCameraAndTheGuardBehindComesThrough()
    {
        using var yard = new Yard("""
            #################
            #.......#.......#
            #...............#
            #..P....|.y.....#
            #...............#
            #.......#.......#
            #################
            """, extra: """
            legend:
              "|": { children: { Bell: { position: [-3, 0], DoorClock: { m_doorId: 1 } } } }
              y: { inherits: Prefabs/Enemy/Army/Guard, rotation: 90, Enemy: { m_doorId: 1, isTriggerActive: true } }
            """);
        var guard = Pilot.Enemies.Single();
        Assert.False(IsWalkable(8, -3));
        yard.Pilot.Walk(Vec2.Right, 8);
        yard.Pilot.Tap(Command.Attack);
        // The two waits go together: waiting for a scale of 1 alone would succeed at once, before
        // the bell's show had stopped the clock.
        yard.Until(() => Clock.Scale == 0, 60, "the show freezes the game");
        yard.Until(() => Clock.Scale == 1, 600, "the camera is back");

        Assert.True(Stage.Find<DoorClock>()!.IsOpen);
        // The player waits at column 6, left of the gate at column 8, while the guard, who starts
        // at column 10, has to pass through it to come below 8.
        yard.Pilot.WalkTo(new Vec2(6, -2));
        yard.Until(() => guard.Entity.Position.X < 8, 600, "the guard has come through");
        Assert.True(IsWalkable(8, -3));
        // Column 8 in row 1 is plain wall, which shows that opening the gate has not cleared the
        // whole column.
        Assert.False(IsWalkable(8, -1));
    }

    [Fact]
    public void AnAmbushShutsItsDoorsUntilItsEnemiesAreDead()
    {
        using var yard = new Yard("""
            ###################
            #..#...........#..#
            #.................#
            #P.......@..d.....#
            #.................#
            #..#...........#..#
            ###################
            """, extra: "legend: { d: { inherits: Prefabs/Trials/Dummy, Enemy: { m_doorId: 1 } } }");
        yard.Pilot.WalkTo(new Vec2(6, -3));
        yard.Step(60);
        // The walk back from column 6 would reach the start at column 1 if the way were open;
        // ending between 3.3 and 4.2 means the gap in column 3 is shut.
        yard.Pilot.Walk(Vec2.Left, 60);
        Assert.InRange(yard.Pilot.Position.X, 3.3f, 4.2f);

        Assert.True(yard.Pilot.Fight());
        yard.Step(60);
        // Column 17 lies beyond the gap in column 15, so this walk needs the doors on the far side
        // open as well.
        yard.Pilot.WalkTo(new Vec2(17, -3));
    }

    [Fact]
    public void AFerryCarriesThePlayerOverWaterTooWideToRush()
    {
        using var yard = new Yard("""
            ###############
            #..~~~~~~~~~..#
            #.P~(~~~~~~~..#
            #..~~~~~~~~~..#
            ###############
            """);
        var raft = Stage.Find<MovablePlatform>()!.Entity;
        // The raft starts at column 4, so it must first be seen to leave; otherwise the next wait
        // would end at once instead of catching the raft on its return.
        yard.Until(() => raft.Position.X > 5, 400);
        yard.Until(() => raft.Position.X < 4.01f, 600);
        yard.Pilot.Walk(Vec2.Right, 22);
        yard.Until(() => raft.Position.X > 9.99f, 400);
        // The player stepped on near column 4 and gave no input during the crossing, so standing
        // at 10 means the raft carried him; land begins at column 12.
        Assert.Equal(10, yard.Pilot.Position.X, 0.6f);
        yard.Pilot.Walk(Vec2.Right, 30);
        yard.Step(90);
        Assert.False(yard.Pilot.IsDead);
    }

    [Theory]
    [InlineData("~)~")]
    [InlineData(";;;")]
    public void RottenFootingBearsAWalkerButNotOneWhoLingers(string bridge)
    {
        using var yard = new Yard($"###########\n#..~~~....#\n#.P{bridge}....#\n#..~~~....#\n###########");
        yard.Pilot.Walk(Vec2.Right, 22);
        yard.Step(15);
        // Walking on and a short stay are borne; the wait after it gives no further input, so the
        // fall comes from lingering.
        Assert.False(yard.Player.m_isFalling);
        yard.Until(() => yard.Pilot.IsDead, 240, "the player has fallen");
    }

    [Fact]
    public void AStreamOfRaftsReusesThem()
    {
        using var yard = new Yard("#######################\n#P~~~~~~~~~~~~~~~~~~R~#\n#######################", extra: """
            legend: { R: { inherits: Prefabs/World/RaftStream, on: "~" } }
            """);
        yard.StepSeconds(30);
        // Thirty seconds of new rafts would pile up if those that reach the far end were not used
        // again.
        Assert.InRange(Stage.FindAll<MovablePlatform>().Count, 3, 4);
        Assert.All(Stage.FindAll<MovablePlatform>(), raft => Assert.InRange(raft.Entity.Position.X, 4, 20));
    }

    [Theory]
    [InlineData('^', 5)]
    [InlineData('!', 5)]
    [InlineData('*', 5)]
    [InlineData('?', 5)]
    [InlineData('<', 3)]
    [InlineData('/', 5)]
    [InlineData('_', 5)]
    public void AHazardKillsAPlayerWhoStandsInIt(char hazard, int x)
    {
        using var yard = new Yard($"#########\n#.P..{hazard}..#\n#.......#\n#.......#\n#.......#\n#.......#\n#########");
        // Stops a tenth of a unit short of the given column, or earlier if the hazard has already
        // killed. For the mark '<' that column is 3, two to the left of the mark itself.
        for (var i = 0; i < 60 && yard.Pilot.Position.X < x - 0.1f && !yard.Pilot.IsDead; i++)
            yard.Pilot.Steer(Vec2.Right);
        yard.Pilot.Stop();
        yard.Until(() => yard.Pilot.IsDead, 600, "the player is dead");
    }

    [Fact]
    public void SpikesSweepLineByLineAndBlockOnlyTheRaisedLine()
    {
        using var yard = new Yard("#########\n#.......#\n#P...^..#\n#.......#\n#########");
        var spikes = Stage.Find<Sunkens>()!.Get<Collider>()!;
        // Waits for a lowered moment first, so that the sweep is followed from its beginning at
        // column 4 and not picked up in the middle.
        yard.Until(() => !spikes.IsEnabled);
        foreach (var x in new[] { 4, 5, 6 })
        {
            yard.Until(() => spikes.IsEnabled && Maths.Near(spikes.Bounds.Center.X, x));
            // Exactly one of the three columns may be blocked: with the spikes at 5, columns 4 and
            // 6 must be open.
            Assert.Equal([x], new[] { 4, 5, 6 }.Where(column => !IsWalkable(column, -2)));
        }
    }

    [Fact]
    public void APalisadeTakesTwoBlowsAndThenLetsPathsThrough()
    {
        using var yard = new Yard("#########\n#.P:....#\n#########");
        // The values are what the path map should say after the first blow and after the second.
        foreach (var open in new[] { false, true })
        {
            yard.Pilot.Walk(Vec2.Right, 5);
            yard.Pilot.Tap(Command.Attack);
            yard.Step(45);
            Assert.Equal(open, IsWalkable(3, -1));
        }
        yard.Pilot.WalkTo(new Vec2(6, -1));
    }

    [Fact]
    public void FireRunsThroughHayAndAPalisadeThatOutlastsItIsColdAgain()
    {
        using var yard = new Yard("###########\n#P.../&&&:#\n#.....&%..#\n#........&#\n###########");
        var props = Stage.FindAll<BreakableObject>();
        yard.Until(() => props.Count(prop => prop.crashed) >= 5, 600, "the hay has burnt down");
        // Leaves time for what still burns to go out before tags and layers are compared.
        yard.StepSeconds(8);
        // The prop in row 3 has no neighbour, straight or diagonal, so the fire has nothing to
        // reach it by. Single also fails if a second prop turns up in that row.
        Assert.False(props.Single(prop => prop.Entity.Position.Y == -3).crashed);
        Assert.All(props, prop => Assert.Equal(("Breakable", LayerDef.breakableLayer), (prop.Entity.Tag, prop.Entity.Layer)));
    }

    [Fact]
    public void TheFireWallLeapsToAnAnchorAndBurnsAPlayerWhoWaits()
    {
        using var yard = new Yard("##############################\n#[....P..............].......#\n##############################");
        var wall = Stage.Find<FireWall>()!.Entity;
        yard.Pilot.WalkTo(new Vec2(22, -1));
        yard.Step(70);
        // The wall has come far from the left end but is still short of the player at 22, who
        // stands still from here until it reaches him.
        Assert.InRange(wall.Position.X, 14, 17);
        yard.Until(() => yard.Pilot.IsDead, 600, "the fire has arrived");
    }

    [Fact]
    public void TheFireCanBeOutrunByCuttingThroughWhatBarsTheWay()
    {
        using var game = new TestGame("Inferno");
        var pilot = new Pilot(game).Ready();
        foreach (var palisade in new[] { 19, 35 })
        {
            pilot.WalkTo(new Vec2(palisade - 2, -3));
            // Two blows bring a palisade down; the pilot stops two columns before it and walks up
            // again for each blow.
            for (var blow = 0; blow < 2; blow++)
            {
                pilot.Walk(Vec2.Right, 8);
                pilot.Tap(Command.Attack);
                game.Step(25);
            }
        }
        pilot.ReachExit();
    }

    [Fact]
    public void ZeroIntervalsAndEmptyPathsNeitherHangNorLoseAnObject()
    {
        using var yard = new Yard("##########\n#P..*.S(^#\n#........#\n##########", extra: """
            legend:
              "*": { PathSelect: { pointsList: [[[0, 0]], [[0, 0]]] } }
              S: { inherits: Prefabs/World/Saw, PathSeek: { moveSpeedPer: 0 } }
              "(": { children: { To: { position: [0, 0] } } }
              "^": { Sunkens: { size: [2, 1], origin: Right, startTime: 0, upTime: 0, downTime: 0 } }
            """);
        // Taken from the pool by hand, as the map has no character for a fire line, and given a
        // zero like the legend's intervals and speeds.
        GameObjectPool.Instance.CreateObject("Prefabs/Effect/FireLine", new Vec3(8, -2), Quat.Identity)!.Get<SizeFire>()!.SetSize(1, 3, 0);
        yard.Step(120);
        // Dividing by a zero length or time in floating point gives NaN or infinity without an
        // exception, so a bad step would show here as a position that is not finite.
        Assert.All(Stage.FindAll<Collider>(), collider => Assert.True(collider.Entity.Position.IsFinite));
    }

    [Fact]
    public void ARebirthInTheThirdDreamReplaysItsOwnVisits()
    {
        using var game = new TestGame("Dreamwalk");
        var pilot = new Pilot(game).Ready();
        void Cross(MapType to, float x, float y)
        {
            // The direction is worked out again from the current position in each round, and the
            // loop ends as soon as the map changes, even short of the point.
            for (var i = 0; i < 900 && CoreRoot.sceneMgr.CurMapType != to; i++)
                pilot.Steer(new Vec2(x, y) - pilot.Position);
            pilot.Stop();
            Assert.Equal(to, CoreRoot.sceneMgr.CurMapType);
        }
        int[] Visits() => [.. Stage.FindAll<DreamMap>().Select(map => map.EnterNumber)];

        Assert.True(pilot.Fight(() => Pilot.Enemies.All(enemy => enemy.MapType != MapType.MapA)));
        Cross(MapType.MapB, 13, -2);
        Assert.True(pilot.Fight(() => Pilot.Enemies.All(enemy => enemy.MapType != MapType.MapB)));
        Cross(MapType.MapA, 29, -3);
        Cross(MapType.MapB, 13, -2);
        Cross(MapType.MapC, 39, -2);
        // The first dream counts its beginning and one return, the second its two entries, the
        // third one: A, B, A, B, C gives 2, 2, 1.
        Assert.Equal([2, 2, 1], Visits());

        pilot.Walk(Vec2.Right, 40);
        game.Until(() => pilot.IsDead, 900, "the spearman has won");
        pilot.Retry();
        // The rebirth must bring back the counts as they stood on entering the third dream,
        // neither starting from zero nor adding a visit.
        Assert.Equal([2, 2, 1], Visits());
        Assert.Equal(54, pilot.Position.X, 1f);
        // One enemy, of the third dream, is back; those beaten in the first two stay away.
        Assert.Equal([MapType.MapC], Pilot.Enemies.Select(enemy => enemy.MapType));
    }
}
