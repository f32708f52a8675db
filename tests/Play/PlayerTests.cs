/*
 * Plays the real game through a Pilot and checks the player's state, position and effects after
 * each action. Most tests write a small map, open it as a Yard, which returns once the player can
 * act, and then alternate between pilot tasks that step frames and assertions on the frame
 * reached. Theories over AllDevices repeat the same play with keyboard, pad and touch. Frame
 * counts and positions are tied to the map text, so moving a character in a map means working out
 * the expected numbers again.
 */
namespace Tests.Play;

/// <summary>Everything the player can do, done with each kind of device.</summary>
public class PlayerTests
{
    /// <summary>
    /// A character's column is its x and its row, counted down from 0, is its negative y, so P
    /// starts at (2, -2). Two tests replace ".P..", which must go on matching one place here.
    /// </summary>
    private const string Hall = """
        ######################
        #....................#
        #.P..................#
        #...................X#
        #d...................#
        ######################
        """;

    public static TheoryData<Device> AllDevices => [Device.Keyboard, Device.Pad, Device.Touch];

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void WalksRushesAndSlashesWithinTwoFrames(Device device)
    {
        using var yard = new Yard(Hall, device);
        var (pilot, player) = (yard.Pilot, yard.Player);

        // A thumb has to land and travel before the stick takes it.
        pilot.Steer(Vec2.Right, device == Device.Touch ? 4 : 1);
        var from = pilot.Position;
        // The player starts at x = 2, so any gain shows that the input took effect within the
        // frames allowed.
        Assert.True(from.X > 2);
        pilot.Walk(Vec2.Right, 60);
        // Sixty frames are one second, as 3600 are a minute in Pilot.Patience, so the distance
        // covered equals the speed. The tolerance leaves room for starting up and for the two
        // frames that Stop adds.
        Assert.Equal(player.moveSpeed, pilot.Position.X - from.X, tolerance: 0.2);

        from = pilot.Position;
        pilot.Tap(Command.Rush);
        Assert.Equal(CharacterState.Rush, player.CharacterCurrentState);
        yard.UntilIdle();
        Assert.Equal(player.rushDis, pilot.Position.X - from.X, tolerance: 0.01);
        Assert.InRange(player.strength, 100, 120);

        pilot.Tap(Command.Attack);
        Assert.Equal(CharacterState.Attack, player.CharacterCurrentState);
    }

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void PicksUpSwitchesChargesAndBreaksAWeapon(Device device)
    {
        // Puts an F in column 4, two cells to the right of the player, which supplies the
        // WeaponItem found below.
        using var yard = new Yard(Hall.Replace(".P..", ".P.F"), device);
        var (pilot, player, weapons) = (yard.Pilot, yard.Player, yard.Player.WeaponController);
        // The listener counts from here on, so it has to be in place before the first swing.
        var broken = Yard.Count(GlobalDef.WeaponDestroy);

        pilot.PickUp(Stage.Find<WeaponItem>()!.Entity);
        Assert.True(player.IsFlashWeapon());
        pilot.Tap(Command.NextWeapon);
        Assert.True(player.IsCurWeapon(WeaponIds.Skarnel));
        yard.Step(30);
        // Switches back to the weapon just picked up, since the charged flash and the breaking
        // below need it in hand.
        pilot.Tap(Command.NextWeapon);

        var from = pilot.Position;
        pilot.Press(Command.Attack);
        yard.Until(() => player.IsFullyCharged, 180, "the charge is full");
        pilot.Release(Command.Attack);
        yard.Step(20);
        Assert.True(Vec2.Distance(from, pilot.Position) > 3, "the charged attack flashes forward");

        // The 200 is a ceiling that stops an endless loop if the weapon does not break. Waiting
        // for idle before the tap makes it start a new swing instead of falling into the last one.
        for (var swings = 0; swings < 200 && broken() == 0; swings++)
        {
            yard.UntilIdle();
            pilot.Tap(Command.Attack);
        }

        Assert.Equal(1, broken());
        Assert.Equal([WeaponIds.Skarnel], weapons.CurWeaponList.Select(weapon => weapon.id));
        Assert.True(player.IsCurWeapon(WeaponIds.Skarnel));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.4f)]
    public void ASceneChangeWhileTheWeaponNoteShowsStopsItsAnimationsFirst(float seconds)
    {
        using var yard = new Yard(Hall.Replace(".P..", ".P.F"));
        yard.Pilot.PickUp(Stage.Find<WeaponItem>()!.Entity);
        yard.StepSeconds(seconds);
        var note = Stage.Find("WeaponNote")!;
        // The note must still be showing when the scene changes, or the test would prove nothing.
        // The two delays catch it at an early and a late moment.
        Assert.True(note.Active);

        CoreRoot.gameMgr.EnterSceneSync("Court");
        yard.StepSeconds(3);
        Assert.DoesNotContain("AnimSystem Error", yard.LogText);
        // Passes when the note was destroyed with its scene as well as when it lives on hidden;
        // Active is read only on a live entity.
        Assert.False(note.IsAlive() && note.Active);
    }

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void RidesJumpsAFenceAndGetsOff(Device device)
    {
        using var yard = new Yard(
            """
            ######################
            #.........+..........#
            #.P.J.....+..........#
            #.........+.........X#
            #d........+..........#
            ######################
            """,
            device);
        var (pilot, player) = (yard.Pilot, yard.Player);

        pilot.Mount(Stage.Find<Horse>()!.Entity);
        Assert.Equal((7, 1), (Camera.Main!.Size, player.localHorseId));
        // The horse leaves the stage while it is ridden; getting off puts one with the same id, 1,
        // back.
        Assert.Null(Stage.Find<Horse>());

        pilot.Steer(Vec2.Right, 70);
        // The fence fills column 10 from wall to wall, so 70 frames of riding end against it, just
        // past 9. A position beyond 12 after the jump cannot come from going round.
        Assert.InRange(pilot.Position.X, 9, 9.5);
        pilot.Tap(Command.Rush);
        pilot.Walk(Vec2.Right, 14);
        Assert.True(pilot.Position.X > 12, "the horse cleared the fence");

        yard.Until(player.CanDownHorse, 120, "the horse stands");
        yard.Step(2);
        pilot.Tap(Command.Ride);
        yard.Until(() => !player.isRidingHorse, 60, "the player is on foot");
        Assert.Equal((6, 1), (Camera.Main.Size, Stage.Find<Horse>()!.horseId));
    }

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void KillsChargeAShadowPathThatEndsInARealAttack(Device device)
    {
        using var yard = new Yard(
            """
            ######################
            #...dd...............#
            #.P.dd.............d.#
            #...................X#
            ######################
            """,
            device);
        var (pilot, player) = (yard.Pilot, yard.Player);
        // Five enemies stand on this map. The pilot prefers the nearest one in sight, so the four
        // beside the player fall and the one in column 19 is left for the closing attack.
        pilot.Fight(until: () => Pilot.Enemies.Count() == 1);
        yard.UntilIdle();
        yard.Step(2);

        pilot.Tap(Command.Shadow);
        Assert.Equal((GamePlayMode.Shadow, 0), (CoreRoot.gameMgr.PlayMode, Clock.Scale));
        // Planning moves the player while the clock's scale is 0. The goal is 1.3 short of the
        // last enemy, within striking distance.
        pilot.WalkTo(new Vec2(17.7f, -2));
        var planned = pilot.Position;

        pilot.Tap(Command.Attack);
        // Confirming puts the player back where the shadow was called, far to the left of the
        // planned end, and the run then has to finish exactly on that end.
        Assert.True(pilot.Position.X < 9, "the run starts where the planning did");
        yard.Until(() => CoreRoot.gameMgr.PlayMode == GamePlayMode.Normal, 60, "the path has been run");
        Assert.Equal((planned, 1), (pilot.Position, Clock.Scale));
        yard.Until(() => !Pilot.Enemies.Any(), 30, "the closing attack kills");
        Assert.False(player.ActorBuff.HasBuff(BuffDef.Invincible));
    }

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void DiesRetriesAndLeavesTheFirstMap(Device device)
    {
        using var game = new TestGame("L1-1-1");
        var pilot = new Pilot(game, device).Ready();
        var (start, enemies) = (pilot.Position, Pilot.Enemies.Count());

        var guard = Pilot.Enemies.MinBy(enemy => Vec2.Distance(enemy.Entity.Position, start))!;
        // Stands one unit in front of the guard without striking, and follows it as it moves.
        // WalkTo would not do, because Repeat fails the test when the pilot dies, and here death
        // is the aim.
        for (var frame = 0; frame < Pilot.Patience && !pilot.IsDead; frame++)
            pilot.StepTowards(guard.Entity.Position + guard.Entity.Up);
        Assert.True(pilot.IsDead);

        pilot.Retry();
        Assert.Equal((start, enemies), (pilot.Position, Pilot.Enemies.Count()));
        Assert.Contains("\"open\":false", game.Play("state"));
        // Four deaths are forgiven: the attempts fall from 5 to 1 over them, and a fifth brings 0
        // and fails the test.
        pilot.FinishMap();
    }

    [Fact]
    public void ACopyTurnsTheShortWayRound()
    {
        using var engine = new TestRuntime();
        var copy = new Entity("Copy");
        var recording = new CommandManager { playerCopyTrans = copy };
        recording.AddCommand(new PlayerTransformCommand(copy, Vec3.Zero, new Vec3(0, 0, 350), 0));
        recording.AddCommand(new PlayerTransformCommand(copy, Vec3.Right, new Vec3(0, 0, 30), 1));
        recording.StartReplay();
        recording.ReplayFixedUpdate(0.5f);
        recording.ReplayFixedUpdate(0.5f);
        // From 350 to 30 the short way is 40 degrees through 0, and half of it gives 350 + 20 =
        // 370, which is 10. The long way round would be at 190 by then.
        Assert.Equal(10, copy.Angle, 0.1f);
    }

    [Fact]
    public void TheMouseAttacksUnlessTheInterfaceTookTheClick()
    {
        using var yard = new Yard(Hall);
        yard.ClickAt(new Vec2(Screen.Width, Screen.Height) / 2);
        Assert.Equal(CharacterState.Attack, yard.Player.CharacterCurrentState);
        yard.UntilIdle();

        yard.Click("RushBtn");
        yard.UntilIdle();
        // Once the player is idle again, the last state is the one the click led to. An attack
        // passed through the button would show here instead of the rush.
        Assert.Equal(CharacterState.Rush, yard.Player.LastCharacterState);
    }

    [Fact]
    public void AShutExitSaysWhyAndTakesAPlayerWhoIsAlreadyStandingInIt()
    {
        using var yard = new Yard("#######\n#P..Xd#\n#######");
        // This is the cell of the X. The enemy in the next column is still alive, so the exit
        // stays shut while the player stands in it.
        yard.Pilot.WalkTo(new Vec2(4, -1));
        Assert.False(yard.Player.HasReachedEnd);
        Assert.True(Stage.Find<PlayerRushUI>()!.msgNode!.Active);

        yard.Pilot.Tap(Command.Attack);
        // The attack kills that enemy, and the exit must then react without the player stepping
        // out and in again.
        yard.Until(() => yard.Player.HasReachedEnd, 60, "the exit takes the player");
    }

    [Fact]
    public void ATransferPointDrawsThePlayerInAndSetsItDownInAnotherDream()
    {
        const string scene = """
            inherits: Scenes/Base/Dreams
            map: |
              ##############################
              #.AP...y.#....B....#...C...X.#
              ##############################
            """;
        using var game = new TestGame("Dream1", ("Scenes/Dream1.yaml", scene));
        var pilot = new Pilot(game).Ready();
        // Losing control is the sign that the transfer has begun; the 120 frames only bound the
        // walk.
        for (var frame = 0; frame < 120 && pilot.Player.EnableOperate; frame++)
            pilot.Steer(Vec2.Right);
        pilot.Stop();
        Assert.True(pilot.Player.ActorBuff.HasBuff(BuffDef.Invincible));

        // The camera shakes the whole way in, without a pause between two shakes.
        var shaking = new List<bool>();
        // The condition also takes a sample of the shake at each check, so the list covers the
        // whole transfer.
        game.Until(() =>
        {
            shaking.Add(ShakeCamera.Instance.StartShake);
            return CoreRoot.sceneMgr.CurMapType == MapType.MapB;
        }, 300, "the player is in the second dream");
        // Counts the times shaking starts: each change from false to true, plus one if the first
        // sample is already true. True, false, true gives 2 and fails.
        Assert.Equal(1, shaking.Zip(shaking.Skip(1)).Count(pair => !pair.First && pair.Second) + (shaking[0] ? 1 : 0));
        pilot.Ready();
        // B stands in column 14 of row 1, hence (14, -1).
        Assert.Equal(new Vec2(14, -1), pilot.Position);
        Assert.False(pilot.Player.ActorBuff.HasBuff(BuffDef.Invincible));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(1e-7f)]
    public void ARushSteersPastTheEdgeOfAWallWhateverTheBodysRadius(float radius)
    {
        using var yard = new Yard("#########\n#.......#\n#.P..#..#\n#.......#\n#########");
        var player = yard.Player;
        // The wall in column 5 has its top edge at -1.5. With a radius of 0.25 the centre goes to
        // -1.35 and the lowest point to -1.6, an overlap of 0.1. A negative radius counts as 0 for
        // the placing.
        player.CheckRadius = radius;
        // The body's lowest point is just below the wall's top edge, so a little to the left clears it.
        player.Entity.Position = new Vec3(2, -1.6f + MathF.Max(radius, 0), 0);
        player.m_rushDir = Vec3.Right;

        // An adjustment that loops for ever would hang the whole run. On its own thread it becomes
        // a failed Join after five seconds, and a background thread does not keep the process
        // alive.
        var adjusting = new System.Threading.Thread(player.AdjustDir) { IsBackground = true };
        adjusting.Start();
        Assert.True(adjusting.Join(TimeSpan.FromSeconds(5)), "the adjustment ends");
        // One turn by the offset angle is enough to clear the edge. For the negative radius the
        // test asks only that the adjustment ends.
        if (radius >= 0)
            Assert.Equal(Vec3.Right.Rotated(player.rushOffsetAngle), player.m_rushDir);
    }

    [Fact]
    public void RushAfterRushReusesTheSameEffects()
    {
        using var yard = new Yard(Hall);
        var made = new HashSet<PrefabData>();
        for (var rush = 0; rush < 4; rush++)
        {
            yard.Pilot.Tap(Command.Rush);
            // The set keeps distinct effects across all four rushes, so it stays at 2 only if
            // later rushes use the first one's again.
            made.UnionWith(Stage.FindAll<PrefabData>().Where(effect => effect.pathName.Contains("dash")));
            yard.Step(130);
        }

        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void WalkingAlongAWallAllocatesNextToNothing()
    {
        using var yard = new Yard(Hall, Device.Keyboard);
        // Steer leaves the right and up keys held, so the player is still pushing along the top
        // wall while the allocations are measured.
        yard.Pilot.Steer(new Vec2(1, 1));
        Assert.InRange(yard.Allocated(), 0, 2000);
    }
}
