/*
 * Plays short authored skills on a real guard and checks what they do to him, the player and the
 * world. Show builds the scene, turns off the guard's own behaviour, aims him at the player and
 * starts the skill, so a test begins with the skill just under way. Tests then advance by frame
 * with To or by step with Step, and read the guard, his senses or the stage. The events come as
 * text, one per line, and an end event at frame 90 is added, so everything under test has to
 * happen before that.
 */
namespace Tests.Combat;

/// <summary>Authored skills played on a guard, for the events that no skill of the game shows off.</summary>
public sealed class SkillEventTests
{
    [Fact]
    public void APathIsFollowedAndThePoseCanBeSetOutright()
    {
        using var show = new Show("""
            !FMoveEvent { frames: [0, 30], m_duration: 0.5, m_orientation: ToPath, Points: [{ position: [8, -3] }, { position: [12, -3] }] }
            !FTransformToEvent { frames: 40, setPosition: true, position: [9, -2], setRotation: true, eulerAngle: [0, 0, 180] }
            """);
        show.To(15);
        // The guard starts at (8, -3), and half of the 0.5 seconds to x = 12 brings him to 10.
        Assert.Equal(10, show.Owner.Position.X, 0.3f);
        Assert.True(show.Owner.Up == Vec3.Right);
        show.To(80);
        // The pose set at frame 40 must still hold at 80, long after its one-frame event.
        Assert.Equal(new Vec3(9, -2), show.Owner.Position);
        Assert.True(show.Owner.Up.Y < -0.99f);
    }

    [Theory]
    [InlineData("!FRoundEvent { frames: [0, 80], roundDistance: 4, spinSpeed: 2 }")]
    [InlineData("!FAttackSpinMoveEvent { frames: [0, 80], AroundSafeDistance: 4, spinSpeed: 2, verticalSpeed: 2, changeDirMinTime: 9, changeDirMaxTime: 9 }")]
    public void CirclingGoesSidewaysUntilTheSkillStops(string circling)
    {
        using var show = new Show(circling);
        show.To(40);
        // He starts on the player's own row, so any difference in height is sideways movement. The
        // sign is left open because he may circle either way.
        Assert.True(MathF.Abs(show.Owner.Position.Y - Show.Player.Entity.Position.Y) > 0.5f);
        show.Guard.attackTrigger.StopSkill();
        // Taken right after the stop, so movement that outlives the skill shows up within the next
        // 20 steps.
        var place = show.Owner.Position;
        show.Step(20);
        Assert.Equal(place, show.Owner.Position);
    }

    [Fact]
    public void WhatIsHeldForASpanIsLetGoWhenTheSkillIsCutShort()
    {
        using var show = new Show("""
            !FAddBuff { frames: [0, 80] }
            !FAIRotation { frames: [0, 80] }
            !FLockTarget { frames: [0, 80] }
            !FUpdateTargetEvent { frames: [0, 80] }
            !FFocoEnergy { frames: [0, 80] }
            !FSpiralAlwaysItemEvent { frames: [5, 10], itemPath: Prefabs/Item/IronBall, moveRadius: 1, angularSpeed: 360 }
            !FTimescaleEvent { frames: [0, 80], _curve: [0.5, 0.5] }
            !FTweenScaleEvent { frames: [0, 80], _tween: { _from: [1, 1, 1], _to: [2, 2, 1] } }
            """);
        var senses = show.Owner.Get<PawnSensing>()!;
        // The target has to be known to the senses before the first step, as turning and locking
        // both use it.
        senses.targetTransform = Show.Player.Entity;
        show.Step(120);
        // Even at half speed 120 steps would cover about 60 frames. The skill is still at 9 or 10,
        // where the ball's span ends, so the longer spans are all in force.
        Assert.InRange(show.Skill.CurrentFrame, 9, 10);
        // The player is to the west, which is negative x.
        Assert.True(show.Owner.Up.X < -0.9f, "he has turned to his target");
        Assert.Equal([true, true, true, true, true, true], Held());
        show.Guard.attackTrigger.StopSkill();
        // Read with no step in between, so everything must be released within StopSkill itself.
        Assert.Equal([false, false, false, false, false, false], Held());
        // Being cut short calls the skill's end callback, and calls it once.
        Assert.Equal(1, show.Endings);

        bool[] Held() =>
        [
            show.Guard.ActorBuff.HasBuff(BuffDef.Invincible), show.Guard.DisableAIRotation, senses.lockTargetTransform != null,
            Stage.FindAll<IronBall>().Count == 1, Clock.Scale != 1, show.Owner.LocalScale != Vec3.One,
        ];
    }

    /// <summary>A character's event tidies up the same way whether its span runs out or the skill is cut short within it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACharactersEventLetsGoAtItsEndAsWhenItIsStopped(bool cutShort)
    {
        using var show = new Show("""
            !FAIRotation { frames: [0, 40] }
            !FLockTarget { frames: [0, 40] }
            """);
        var senses = show.Owner.Get<PawnSensing>()!;
        show.To(20);
        Assert.Equal((true, true), (show.Guard.DisableAIRotation, senses.lockTargetTransform != null));
        // The other way runs on to 45, past the span but well before the end event at 90, so the
        // release must come from the events and not from the skill's ending.
        if (cutShort)
            show.Guard.attackTrigger.StopSkill();
        else
            show.To(45);
        Assert.Equal((false, false), (show.Guard.DisableAIRotation, senses.lockTargetTransform != null));
    }

    [Fact]
    public void ASkillStartedAfreshTakesInTheBallItHadOut()
    {
        using var show = new Show("!FSpiralItemEvent { frames: [20, 80], itemPath: Prefabs/Item/IronBall, maxSpeedRadius: 2 }");
        show.To(30);
        Assert.Single(Stage.FindAll<IronBall>());
        // The restart has not reached frame 20 again, so no new ball can hide one left over from
        // the first run.
        show.Guard.attackTrigger.PlaySkill(true);
        Assert.Empty(Stage.FindAll<IronBall>());
    }

    [Theory]
    [InlineData("carryOwner: Create, isCircle: false, colliderSize: [1, 4.5]", true)]
    [InlineData("carryOwner: Create, colliderSize: [3, 0]", false)]
    [InlineData("carryOwner: Self, checkLayer: Character, checkTag: Player", false)]
    public void AHitBoxStrikesWhatItCoversAndLeavesNothingBehind(string box, bool kills)
    {
        // The player stands 4 units away. The box of 4.5 covers that distance, while the round one
        // of 3 and the guard's own body do not.
        using var show = new Show($"!FRotateEvent {{ frames: 0 }}\n!FCheckWeapon {{ frames: [2, 8], {box} }}");
        show.Step(12);
        Assert.Equal(kills, CoreRoot.gameMgr.IsGameOver);
        // Step 12 lies past the span's end at 8, by which time the check must be off and the
        // created collider gone.
        Assert.DoesNotContain(Stage.FindAll<CheckWeapon>(), check => check.Enable);
        Assert.Null(Stage.Find("collider"));
    }

    // The guard stands five and a half units short of the east wall's face.
    [Theory]
    [InlineData(4, 3.9f)]
    [InlineData(6, 5.5f - 0.25f - 0.1f)]
    public void ABlinkStopsShortOfTheWallByTheSameMarginForAnyBody(float reach, float moved)
    {
        using var show = new Show($"!FFlashEvent {{ frames: [5, 8], flashDistance: {reach}, carryWeapon: false }}");
        // Set before the blink at frame 5. Neither expected distance contains this 0.5, which
        // shows that the body's own radius plays no part.
        show.Guard.CheckRadius = 0.5f;
        show.Owner.Up = Vec3.Right;
        show.To(10);
        // In the open he lands 0.1 short of his reach, at 11.9. Before the wall he loses 0.25 +
        // 0.1 from the 5.5 units of room and lands at 13.15.
        Assert.True(show.Owner.Position == new Vec3(8 + moved, -3), $"{show.Owner.Position}");
    }

    [Fact]
    public void ALockOnUnderWayStillFliesWhenTheBossIsStruck()
    {
        using var show = new Show("!FShootEvent { frames: 5, m_shootDirection: LeiLockSkill, m_moveSpeed: 6, eventParams: { "
            + "StrParam0: Prefabs/Bosses/Shots/HeavySword, StrParam1: Prefabs/Bosses/Shots/LightSword, "
            + "DoubleParams0: 3.4, DoubleParams1: 1, DoubleParams2: 110, DoubleParams3: 0.6, DoubleParams4: 4.5 } }");
        show.To(6);
        // Raised one frame after the shot, while the lock-on is still in progress. It must go on
        // with its six swords and later end by itself.
        EventMgr.TriggerEvent(BossEvents.Clear);
        show.Step(5);
        Assert.True(CoreRoot.sceneMgr.IsPlayingLockSkill);
        Assert.Equal(6, Stage.FindAll<Skarnel>().Count);
        show.Until(() => !CoreRoot.sceneMgr.IsPlayingLockSkill, 300);
    }

    [Fact]
    public void MotionsPlayInTurnAndOneOfNoLengthIsSkipped()
    {
        using var show = new Show("""
            !FCameraMotion { frames: [0, 40], m_motionList: [{ tween: { _to: [7, -2] } }, { durationTime: 0.5, tween: { _from: [7, -2], _to: [9, -2] } }] }
            !FSelfRotate { frames: [0, 29], rotateSpeed: 180 }
            !FTweenPositionEvent { frames: [50, 60], _tween: { _from: [9, -2], _to: [9, -4] } }
            !FTweenRotationEvent { frames: [50, 60], _tween: { _to: [0, 0, 45] } }
            """);
        // Read before the spin, because the guard's starting angle depends on how he was turned
        // during the setup.
        var facing = show.Owner.Angle;
        show.To(15);
        // Half of the second motion from 7 to 9 is done at frame 15, which fits only if the first,
        // with no duration, took no time.
        Assert.Equal(8, show.Owner.Position.X, 0.1f);
        show.To(45);
        // 180 degrees a second for 29 frames is 87. The tolerance of 4 allows for one frame, which
        // is 3 degrees.
        Assert.Equal(facing + 87, show.Owner.Angle, 4f);
        show.To(70);
        Assert.Equal(new Vec3(9, -4), show.Owner.Position);
        Assert.Equal(45, show.Owner.Angle, 0.1f);
    }

    [Fact]
    public void ADialogHoldsTheSkillUnlessItIsRefused()
    {
        using var show = new Show("""
            !FPlayDialogEvent { frames: 2, m_dialogId: nobody_says_this }
            !FPlayDialogEvent { frames: 5, m_dialogId: hermit_first }
            """);
        show.Step(30);
        // The unknown dialogue at frame 2 did not hold the skill, but the one at 5 does, however
        // many steps pass.
        Assert.Equal(5, show.Skill.CurrentFrame);
        CoreRoot.dialogMgr.GoNext();
        // Reaching frame 20 is the check here: the skill must move again once the dialogue has
        // advanced.
        show.To(20);
    }

    [Fact]
    public void MessagesCallsAndSwitchesReachTheirTargets()
    {
        using var show = new Show("""
            !FEventMsg { frames: 1, m_eventId: gong }
            !FEventMsg { frames: 1, m_eventId: gong, m_sendSelf: true }
            !FDebugLog { frames: [1, 2], txt: first, txtend: last }
            !FDebugEvent { frames: 1, debugTxt: passing }
            !FCallFunctionEvent { frames: 2, _className: Enemy, _methodName: EnterInvisible }
            !FSetActiveEvent { frames: [20, 24], _active: true }
            !FActiveEvent { frames: 30, m_active: false }
            """);
        // Counting has to begin before the first step, as both messages are sent at frame 1.
        var gongs = Tests.Play.Yard.Count("gong");
        show.To(10);
        // Two messages go out but one is counted: the one sent to self does not reach this
        // counter.
        Assert.Equal((1, true), (gongs(), show.Guard.IsInvisible));
        // From frame 10 this passes the short activation at 20 to 24 and the switch-off at 30.
        show.Step(25);
        Assert.False(show.Owner.Active);
    }

    /// <summary>
    /// A guard without a mind of his own, four cells east of the player, playing a skill of the given events at the player.
    /// </summary>
    private sealed class Show : TestGame
    {
        /// <summary>
        /// The guard is at (8, -3) and the player at (4, -3); many expected positions rest on this.
        /// The legend gives him a skill named Show, which must match the file name used in the
        /// constructor.
        /// </summary>
        private const string Scene = """
            inherits: Scenes/Trials/Training
            legend: { d: { AttackTrigger: { m_skillPlayDataList: [[0, Show]] } } }
            map: |
              ###############
              #.............#
              #.............#
              #...P...d.....#
              #.............#
              #.X...........#
              ###############
            """;

        public Show(string events) : base("Show", ("Scenes/Show.yaml", Scene), ("Skill/Enemy/Show.yaml", SkillOf(events)))
        {
            new Tests.Play.Pilot(this).Ready();
            Guard = Stage.FindAll<Enemy>()[0];
            // The world runs for a while first, and only then is the guard's behaviour taken away.
            Step(30);
            // Tree, path and turning are all halted so that whatever moves the guard afterwards
            // comes from the skill.
            Guard.Get<BehaviourTree>()!.IsEnabled = false;
            Guard.Get<PathFollower>()!.IsEnabled = false;
            Guard.CharacterMove.StopRotate();
            // The target comes before the start, since events may need it from frame 0.
            Guard.attackTrigger.SetSkillTarget(Player.Entity);
            Guard.attackTrigger.PlaySkill(0, 0, () => Endings++);
        }

        public static PlayerController Player => CoreRoot.sceneMgr.GetPlayerController()!;

        public Enemy Guard { get; }

        public int Endings { get; private set; }

        public Entity Owner => Guard.Entity;

        /// <summary>
        /// Valid only while a skill is current; with none the access throws.
        /// </summary>
        public FSequence Skill => Guard.attackTrigger.CurSkillPlayInfo!.skillSequence;

        /// <summary>
        /// Takes the first frame at or past the one asked for, so a skipped frame does no harm. The
        /// text names the frame when it is not reached.
        /// </summary>
        public void To(int frame) => Until(() => Skill.CurrentFrame >= frame, 200, $"frame {frame}");

        /// <summary>
        /// Every line becomes its own list item, so an event may not be spread over several lines.
        /// </summary>
        private static string SkillOf(string events) => $"FSequence:\n  m_dialogScenePlay: false\n  events:\n"
            + string.Concat($"{events}\n!FSkillEndEvent {{ frames: 90 }}".Split('\n').Select(line => $"    - {line}\n"));
    }
}
