/*
 * Plays out the rules of the player in small levels drawn as text: wounds, knock-backs, rushes,
 * fire, riding, charges, shadow mode, replays, weapons and aim lines. A test builds a Yard, acts
 * through its Pilot, its devices or direct calls on the player, and steps frames until the outcome
 * shows. Yard.Until takes a frame limit and a description of what is awaited. The two
 * interpolation tests drive a CommandManager by hand on a bare entity, so their times are exact.
 */
using Tests.Play;

namespace Tests.Player;

public class PlayerRulesTests
{
    /// <summary>
    /// The drawing also sets positions: each cell is one unit, and the rows go down from y = 0. The
    /// aim line test relies on this.
    /// </summary>
    private const string Hall = """
        ####################
        #..................#
        #.P................#
        #d................X#
        ####################
        """;

    [Fact]
    public void AnInvinciblePlayerDoesNotMakeLaterPlayersImmortal()
    {
        // The legend changes the prefab of this one player.
        using var yard = new Yard(
            Hall, extra: "legend: { P: { inherits: Prefabs/Character/Player, PlayerController: { invincible: true } } }");
        Wound(yard.Player);
        // The player's own life is 10000 after the wound, while the game's PlayerLife is still 1,
        // so the large number does not leak into later players.
        Assert.Equal((10000, 1), (yard.Player.life, CoreRoot.gameMgr.PlayerLife));
    }

    [Fact]
    public void ASecondKnockBackHoldsThePlayerUntilItsOwnEnd()
    {
        using var yard = new Yard(Hall);
        var (player, pusher) = (yard.Player, new Entity("Pusher") { Position = yard.Player.Entity.Position + Vec3.Left });
        player.BossReboundPlayer("bossReboundPlayer", 2, pusher);
        // The second push comes 3 frames into the first. Ten frames later the first has run out,
        // and its end must not lift the ban on moving that the second still needs.
        yard.Step(3);
        player.BossReboundPlayer("bossReboundPlayer", 2, pusher);
        yard.Step(10);
        Assert.True(player.ActorBuff.HasBuff(BuffDef.ForbidMoveBuffId), "the first knock-back's end let the player go");
        yard.Until(() => !player.ActorBuff.HasBuff(BuffDef.ForbidMoveBuffId), 30, "the second ends");
    }

    [Fact]
    public void ARushThatCutsASkillsLungeShortStillCostsStrength()
    {
        using var yard = new Yard(Hall);
        var player = yard.Player;
        player.RushForward(0, 3);
        // One frame gets the lunge under way, so that the rush really interrupts it.
        yard.Step();
        player.OnRushAttack(rushToFace: false);
        Assert.Equal(CharacterState.Rush, player.CharacterCurrentState);
        // Exactly one rush is paid for, although a forward movement was already running.
        Assert.Equal(player.maxStrengthValue - player.rushStrengthCost, player.strength);
    }

    [Fact]
    public void AHorseDiesInItsRidersPlace()
    {
        // Puts a horse two cells to the right of the player.
        using var yard = new Yard(Hall.Replace(".P..", ".P.H"));
        yard.Pilot.Mount(Stage.Find<Horse>()!.Entity);
        yard.Pilot.Walk(Vec2.Right, 40);

        // The first wound takes the horse and leaves the rider alive. The same wound on foot
        // kills.
        Wound(yard.Player);
        yard.Until(() => !yard.Player.isRidingHorse, 60, "the player is set down");
        Assert.Null(Stage.Find<Horse>());
        Assert.False(yard.Pilot.IsDead);

        Wound(yard.Player);
        Assert.True(yard.Pilot.IsDead);
    }

    [Fact]
    public void ARushPutsOutAFireThatWouldOtherwiseKill()
    {
        using var yard = new Yard(Hall);
        yard.Player.TriggerFire();
        // Twenty frames show that the fire does not go out by itself before the rush.
        yard.Step(20);
        Assert.True(yard.Player.isInFire);
        yard.Pilot.Tap(Command.Rush);
        yard.Step(60);
        Assert.False(yard.Player.isInFire);

        // The second fire is left alone, which proves that the first would have killed.
        yard.Player.TriggerFire();
        yard.Until(() => yard.Pilot.IsDead, 900, "the fire kills");
        Assert.Equal(DeadReason.Fire, yard.Player.deadReason);
    }

    [Fact]
    public void AChargeReleasedInTheMiddleOfARushStillKills()
    {
        // The guard stands on the player's row, so that the rush leads straight to it.
        using var yard = new Yard("##########\n#........#\n#P....d..#\n#X.......#\n##########", Device.Keyboard);
        var guard = Stage.Find<Enemy>()!;
        // Without its behaviour tree the guard neither leaves its place nor disturbs the charge.
        guard.Get<BehaviourTree>()!.IsEnabled = false;
        yard.Devices.FeedKey(Key.J, down: true);
        yard.Until(() => yard.Player.IsFullyCharged, 120, "the charge is full");
        yard.Devices.FeedKey(Key.K, down: true);
        // The key is let go within 2 units of the guard, while the rush is still moving the
        // player.
        yard.Until(() => yard.Player.Entity.Position.X > guard.Entity.Position.X - 2, 10, "the rush is nearly over");
        yard.Devices.FeedKey(Key.J, down: false);

        yard.Until(() => guard.CharacterCurrentState == CharacterState.Dead, 40, "the charged blow lands");
        yard.UntilIdle();
    }

    [Fact]
    public void ThreePressesBreakANet()
    {
        using var yard = new Yard(Hall);
        var start = yard.Pilot.Position;
        yard.Player.ActorBuff.DoBuff(BuffDef.SpeedDownNet);
        // Attack and rush both count as presses against the net, and walking does not, or the walk
        // below would be the third and break it.
        yard.Pilot.Tap(Command.Attack);
        yard.Pilot.Tap(Command.Rush);
        yard.Pilot.Walk(Vec2.Right, 5);
        Assert.Equal(start, yard.Pilot.Position);

        yard.Pilot.Tap(Command.Attack);
        yard.Pilot.Walk(Vec2.Right, 5);
        Assert.NotEqual(start, yard.Pilot.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(800)]
    public void AShadowPathOfAnyLengthEndsInItsAttack(int frames)
    {
        using var yard = new Yard(Hall);
        // Lets the gauge outlast the 800 frames. At the usual rate it is empty within 400, as the
        // next test shows.
        yard.Player.shadowReduceValueOnShadowModel = 1;
        yard.Player.ShadowFull();
        yard.Pilot.Press(Command.Shadow);
        // With 0 frames the attack comes right after entering shadow mode, with no path walked.
        yard.Step(frames);
        yard.Pilot.Press(Command.Attack);

        yard.Until(() => yard.Player.CharacterCurrentState == CharacterState.Attack, 200, "the attack is made");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TimeResumesWhenTheGaugeRunsOutAndAlsoWithNothingPlanned()
    {
        using var yard = new Yard(Hall);
        yard.Player.ShadowFull();
        yard.Pilot.Tap(Command.Shadow);
        yard.Until(() => Clock.Scale == 1, 400, "the gauge has run out");

        // Enters the mode directly and ends it with no path recorded, where nothing but the call
        // itself can bring time back.
        CoreRoot.gameMgr.EnterShadowMode(GamePlayMode.Shadow);
        yard.Player.ExcuteShadowModel();
        yard.Step();
        Assert.Equal((GamePlayMode.Normal, 1), (CoreRoot.gameMgr.PlayMode, Clock.Scale));
    }

    [Fact]
    public void TheCopyWalksTheRecordedWayAndFightsWithTheRecordedWeapon()
    {
        using var yard = new Yard(Hall);
        yard.Player.WeaponController.AddWeapon(3);
        yard.Player.StartRecord(cleanOwner: true);
        yard.Pilot.Walk(Vec2.Right, 60);
        // Lets the player come to rest, so that end is where the recorded attack takes place.
        yard.Step(15);
        var end = yard.Pilot.Position;
        yard.Pilot.Tap(Command.Attack);
        // Leads the player away from that spot. A copy that attacks near end must then be
        // following the recording and not the player.
        yard.Pilot.Walk(Vec2.Left, 90);
        var copy = yard.Player.PlayerCopyRecordCmdManager.copyPlayerController!;

        yard.Player.StartReplay(replayAllRecord: false);
        yard.Until(() => copy.CharacterCurrentState == CharacterState.Attack, 200, "the copy attacks");
        Assert.True(copy.IsCurWeapon(3));
        Assert.True(Vec2.Distance(end, copy.Entity.Position) < 0.3f);
        yard.Until(() => !copy.Entity.Active, 200, "the copy vanishes");
    }

    [Fact]
    public void AReplayRunsExactlyWhatIsDueAndSkipsPositionsThatAreNoNumbers()
    {
        using var yard = new Yard(Hall);
        var (figure, recording, run) = (new Entity("Figure"), new CommandManager(), new List<float>());
        recording.playerCopyTrans = figure;
        // Two positions share time 0, so the span between them is zero and must not be divided by.
        recording.AddCommand(new PlayerTransformCommand(figure, Vec3.Zero, Vec3.Zero, 0));
        recording.AddCommand(new PlayerTransformCommand(figure, Vec3.Zero, Vec3.Zero, 0));
        // Fifteen commands fall due at the same moment and all have to run in one update.
        for (var i = 0; i < 15; i++)
            recording.AddCommand(new Noted(run, 0.1f));
        // This position must be passed over. Blending with it would turn the figure's own position
        // into NaN.
        recording.AddCommand(new PlayerTransformCommand(figure, new Vec3(float.NaN, 0), Vec3.Zero, 0.2f));
        recording.AddCommand(new Noted(run, 0.9f));
        recording.AddCommand(new PlayerTransformCommand(figure, new Vec3(4, 0), Vec3.Zero, 1));

        recording.StartReplay();
        recording.ReplayFixedUpdate(0.5f);
        recording.ReplayFixedUpdate(0.5f);

        Assert.Equal(Enumerable.Repeat(0.1f, 15), run);
        // The first update plays time 0 and the second time 0.5. Halfway between x = 0 at time 0
        // and x = 4 at time 1 is 2, and the command at 0.9 is not yet due.
        Assert.Equal(new Vec3(2, 0), figure.Position);
    }

    [Fact]
    public void AReplayedCopyTurnsTheShortWayRound()
    {
        using var yard = new Yard(Hall);
        var (figure, recording) = (new Entity("Figure"), new CommandManager());
        recording.playerCopyTrans = figure;
        // From 350 to 10 degrees the short way is 20 degrees through 0, so halfway the angle is
        // about 0. Plain interpolation of the numbers would give 180.
        recording.AddCommand(new PlayerTransformCommand(figure, Vec3.Zero, new Vec3(0, 0, 350), 0));
        recording.AddCommand(new PlayerTransformCommand(figure, Vec3.Zero, new Vec3(0, 0, 10), 1));

        recording.StartReplay();
        recording.ReplayFixedUpdate(0.5f);
        recording.ReplayFixedUpdate(0.5f);

        Assert.InRange(MathF.Abs(Maths.TurnBetween(figure.Angle, 0)), 0, 0.5f);
    }

    [Fact]
    public void AWornWeaponBreaksEvenAfterASwitchAndSwitchingWithoutAValidWeaponEnds()
    {
        using var yard = new Yard(Hall);
        var weapons = yard.Player.WeaponController;
        weapons.AddWeapon(1);
        weapons.AddWeapon(durability: 5, id: 3);
        // The blow uses up all 5 points of weapon 3, but the removal waits in destroy until it is
        // called.
        weapons.CostDurability(5, out var destroy);
        // Another weapon is in hand by the time destroy runs, so it must remove the worn one and
        // not the current one.
        weapons.SwitchWeapon(forward: true);
        destroy!();
        Assert.Equal([1, 0], weapons.CurWeaponList.Select(weapon => weapon.id));
        Assert.True(yard.Player.IsCurWeapon(1));

        var inHand = weapons.CurWeaponItem;
        // Moves the ids off the valid ones. The search for the next weapon then finds none and has
        // to stop, leaving the hand as it was.
        weapons.CurWeaponList.ForEach(weapon => weapon.id += 50);
        weapons.SwitchWeapon(forward: false);
        Assert.Same(inHand, weapons.CurWeaponItem);
    }

    [Fact]
    public void AimLinesFanOutAndStopAtWalls()
    {
        using var yard = new Yard(Hall);
        var preview = new PreShowWeaponMgr();
        preview.Init(new Entity("Archer") { Position = new Vec2(5, -2) }, 0.4f, 6, false, 0.3f, 0.2f);
        preview.OnActive(3);
        preview.PreShow(Vec3.Right, 3, 90);

        var ends = Stage.Find("LineParent")!.GetAllInChildren<LineRenderer>().Select(line => line.Points[1].XY);
        // The middle line runs its full 6 units from x = 5. The other two turn 90 degrees to
        // either side and stop at the wall faces at y = -3.5 and -0.5, half a cell from the wall
        // rows' centres.
        Assert.Equal([new(11, -2), new(5, -3.5f), new(5, -0.5f)], ends, (a, b) => Vec2.Distance(a, b) < 0.05f);

        // The lines wear the aim line's own material, whose colour is what the player sees.
        var vermilion = ResourcesManager.Load<Material>("Materials/line.mat")!.GetColor("_Color");
        // Rules out plain white, so that the comparison below cannot pass with an untinted
        // material.
        Assert.NotEqual(Color.White, vermilion);
        Assert.All(Stage.Find("LineParent")!.GetAllInChildren<LineRenderer>(), line => Assert.Equal(vermilion, line.Material.GetColor("_Color")));
        preview.Clear();
        Assert.Empty(Stage.Find("LineParent")!.GetAllInChildren<LineRenderer>());
    }

    /// <summary>
    /// Deals the damage directly, without an attack being played. The first enemy is named as the
    /// attacker, so the level must hold one or First throws.
    /// </summary>
    private static void Wound(PlayerController player) =>
        AttackComputerSystem.SimpleComputerAttack(new HitInfo().Refill(Pilot.Enemies.First().Entity, player.Entity, HitEffect.Damage));

    private sealed class Noted(List<float> run, float time) : BaseCommand(time)
    {
        /// <summary>
        /// Notes the time the command was due, so the list shows which commands ran and in what
        /// order.
        /// </summary>
        public override void ExcuteCommand() => run.Add(timer);
    }
}
