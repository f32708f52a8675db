/*
 * Puts a boss fight into one chosen situation and checks the rule that decides it. A test first
 * calls Enter, which makes the game and the pilot the other helpers rely on, brings the player
 * into the arena and, unless told otherwise, makes him invincible. Positions, states, buffs and
 * events are then set by hand, the game is stepped until the boss answers, and his life, behaviour
 * tree or events are checked. Where a boss's own tree would disturb the situation, it is switched
 * off first.
 */
namespace Tests.Play;

/// <summary>The turns of a boss fight that no pilot takes on purpose. Blows are delivered directly.</summary>
public sealed class BossRuleTests : IDisposable
{
    /// <summary>
    /// Null until Enter has run, so a test must call Enter before anything else. The test framework
    /// makes a new instance for each test and disposes it afterwards, which ends that test's game.
    /// </summary>
    private TestGame game = null!;
    private BossPilot pilot = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("L1-5-1")]
    [InlineData("L2-5-1")]
    [InlineData("L3-5-1")]
    [InlineData("L4-5-1")]
    [InlineData("L5-5-1")]
    [InlineData("L6-5-1")]
    public void A_player_who_stands_still_loses_and_retries_against_fresh_bosses(string scene)
    {
        Enter(scene, mortal: true);
        // Fire rings are left out here but not in the comparison after the retry, so a ring that
        // outlived the retry would make the lists differ.
        var before = Stage.FindAll<BossActor>().Where(boss => boss is not BossFireRing).Select(boss => boss.life).ToList();
        game.Until(() => pilot.IsDead, Pilot.Patience);
        pilot.Retry();

        Assert.Equal(before, Stage.FindAll<BossActor>().Select(boss => boss.life));
        // Checked between the retry and the new entry: the bosses must wait untriggered until the
        // player walks in again, and the checks after EnterArena show that walking in is what
        // wakes them.
        Assert.DoesNotContain(Stage.FindAll<BossActor>(), boss => boss.TriggerActive);
        Assert.Null(Stage.Find("Exit"));
        pilot.EnterArena();
        Assert.Null(Stage.Find("Meeting"));
        Assert.All(Stage.FindAll<BossActor>(), boss => Assert.True(boss.TriggerActive));
        Assert.Equal("Play_BGM_Boss_Verse_01", CoreRoot.gameMgr.sceneLastBGMName);
    }

    [Theory]
    [InlineData("L1-5-1", "Summoner")]
    [InlineData("L2-5-1", "Fire")]
    [InlineData("L4-5-1", "WolfDriver")]
    [InlineData("L6-5-1", "Thunder")]
    public void No_life_is_lost_while_the_knock_back_show_runs(string scene, string name)
    {
        Enter(scene);
        var boss = Boss<BossActor>(name);
        // The fire boss is not waited for, because she is struck through RingAttack and not
        // through Hit.
        game.Until(() => boss is BossFire || boss.CanBeHit());
        // The first pass runs before any show has begun, since its blow is what starts one. From
        // then on a blow lands in each frame of the show.
        for (var frame = 0; frame == 0 || boss.bossDamageShow; frame++, game.Step())
        {
            Assert.True(frame < 300, "The show never ends.");
            if (boss is BossFire fire)
                fire.RingAttack(pilot.Player.Entity);
            else
                Hit(boss);
        }

        // However many blows fell, one life is gone: a boss who began with 3 must stand at 2.
        Assert.Equal(boss.OriginLife - 1, boss.life);
    }

    [Fact]
    public void A_boss_stunned_when_the_player_dies_stays_still_when_the_stun_wears_off()
    {
        Enter("L6-5-1");
        var boss = Boss<BossLei>("Thunder");
        // The tree has to be running first, or finding it disabled at the end would prove nothing.
        game.Until(() => boss.Get<BehaviourTree>()!.IsEnabled);
        boss.ActorBuff.DoBuff(BuffDef.StunBuffId);
        pilot.Player.life = 0;
        pilot.Player.CheckLife(DeadType.Melee);
        Assert.True(pilot.IsDead);
        game.Until(() => !boss.ActorBuff.HasAnyStunEffect(), 600);
        // A few frames more, so that anything the end of the stun sets off has time to show.
        game.Step(5);
        Assert.False(boss.Get<BehaviourTree>()!.IsEnabled);
    }

    [Fact]
    public void The_summoner_dodges_a_wind_up_only_between_his_own_attacks()
    {
        Enter("L1-5-1");
        var boss = Boss<Boss1>("Summoner");
        game.Until(boss.CanBeHit);
        // With the tree off and the buffs gone, nothing but the values set below decides whether
        // he dodges.
        boss.OpenBehaviorTree(false);
        boss.ActorBuff.RemoveAllBuff();
        (boss.BossBehavior, boss.attackStage) = (BossActor.BossActorBehavior.Idle, AttackStage.Default);
        boss.SetState(CharacterState.Idle);
        pilot.Player.Entity.Position = boss.Entity.Position + new Vec3(1, 0);
        pilot.Player.attackStage = AttackStage.Begin;
        Assert.True(boss.NeedDodge());

        // The one value changed since the check above, so the different answer comes from his
        // attack stage alone.
        boss.attackStage = AttackStage.End;
        Assert.False(boss.NeedDodge());
    }

    [Fact]
    public void The_summoner_turns_to_the_player_again_once_he_has_caught_his_breath()
    {
        Enter("L1-5-1");
        var boss = Boss<Boss1>("Summoner");
        // Two waits are needed: the second condition also holds before he has paused at all, so
        // alone it would end at once.
        game.Until(() => boss.BossBehavior == BossActor.BossActorBehavior.CDState, 1500, "he pauses after an attack");
        game.Until(() => boss.BossBehavior != BossActor.BossActorBehavior.CDState, 300, "the pause ends");

        game.Until(() => !boss.ActorBuff.HasAnyStunEffect() && !boss.ActorBuff.HasBuff(BuffDef.Invincible), 300);
        // Moved off to the side and below so that he has to turn; one step later his facing may be
        // at most one degree off.
        pilot.Player.Entity.Position = boss.Entity.Position + new Vec3(-2, -1);
        game.Step();
        Assert.True(boss.CheckStateCanRotate());
        Assert.True(Vec2.Angle(boss.Entity.Up, (pilot.Player.Entity.Position - boss.Entity.Position).XY) < 1, $"he faces {boss.Entity.Up}");
    }

    [Fact]
    public void The_fire_boss_pushes_back_the_player_who_strikes_her_but_not_for_her_own_flames()
    {
        Enter("L2-5-1");
        var boss = Boss<BossFire>("Fire");
        var pushes = 0;
        EventMgr.AddListener<float, Entity>(BossEvents.ReboundPlayer, (_, _, _) => pushes++);
        var flames = new Entity("Flames") { Tag = boss.Entity.Tag, Position = boss.Entity.Position };
        // The count runs on through both rounds, so the order matters: the flames must leave it at
        // 0 before the player's blow brings it to 1. The flames carry the boss's own tag.
        foreach (var (attacker, expected) in new[] { (flames, 0), (pilot.Player.Entity, 1) })
        {
            var hit = new HitInfo();
            hit.Refill(attacker, boss.Entity, HitEffect.Damage);
            boss.OnBehit(AttackResult.OnBody, hit);
            Assert.Equal(expected, pushes);
        }

        Assert.Equal(boss.OriginLife, boss.life);
    }

    [Fact]
    public void The_fallen_fire_boss_stays_down_when_a_dialog_ends()
    {
        Enter("L2-5-1");
        var boss = Boss<BossFire>("Fire");
        var tree = boss.Get<BehaviourTree>()!;
        // Each round waits out the show and any scene before the blow, since a blow during the
        // show costs no life, and then hears the story so that the next round is not held up.
        while (boss.life > 0)
        {
            game.Until(() => !boss.bossDamageShow && !CoreRoot.gameMgr.ScenePlay, 600);
            boss.RingAttack(pilot.Player.Entity);
            game.Until(() => !boss.bossDamageShow, 600);
            pilot.HearStory();
        }

        // Checked before the events as well, so that the last check shows the end of a dialog did
        // not wake her.
        Assert.False(tree.IsEnabled);
        EventMgr.TriggerEvent("ScenePlay", true);
        EventMgr.TriggerEvent("ScenePlay", false);
        Assert.False(tree.IsEnabled);
    }

    [Fact]
    public void The_summoner_sheathes_his_blades_when_he_loses_a_life()
    {
        Enter("L1-5-1");
        var boss = Boss<Boss1>("Summoner");
        game.Until(boss.CanBeHit);
        // Keeps his own behaviour from drawing or sheathing the blades, so that the blow is the
        // cause of the change.
        boss.OpenBehaviorTree(false);
        boss.SetWeaponActive(true);
        Assert.NotNull(boss.GetCurrentActiveWeapon());
        Hit(boss);
        Assert.True(boss.bossDamageShow);
        Assert.Null(boss.GetCurrentActiveWeapon());
    }

    [Fact]
    public void The_summoner_ignores_the_death_of_somebody_elses_summon()
    {
        Enter("L1-5-1");
        // Gives back a function that is called after the event, so it reads the count as it stands
        // then.
        var deaths = Yard.Count(BossEvents.Die);
        EventMgr.TriggerEvent("SUMMON_SKILL", new Entity("Stranger"));
        Assert.Equal(0, deaths());
    }

    [Fact]
    public void A_twin_rises_alone_but_neither_does_once_both_are_down()
    {
        Enter("L3-5-1");
        // Reached through the type and not through this game, so it is set here to keep the result
        // from resting on an earlier test.
        BossTimeMgr.showBossFirstDead = false;
        var (brother, sister, deaths) = (Boss<BossTime>("Brother"), Boss<BossTime>("Sister"), Yard.Count(BossEvents.Die));
        Down(brother);
        // The brother must be up again before the sister falls; this is the half of the rule in
        // which one twin is still standing.
        game.Until(() => !brother.DeadWaiting, 900);
        Down(sister);
        Down(brother);
        game.StepSeconds(1);
        pilot.HearStory();
        // Long enough for a rising to show if one were coming. Both must still be down, and their
        // end is told once for the pair, not once for each twin.
        game.StepSeconds(12);
        Assert.True(brother.DeadWaiting && sister.DeadWaiting);
        Assert.Equal(1, deaths());
    }

    [Fact]
    public void A_round_enters_only_when_the_last_is_empty()
    {
        Enter("L5-5-2");
        var rounds = Stage.Find<MultiBoss>()!;
        // The list counts from zero, so index 1 is the second round, and its first boss stands for
        // the whole round here.
        var (brother, next) = (Boss<BossTime>("Brother"), rounds.bossList[1].bossList[0]);
        rounds.RemoveBoss(1, brother);
        game.StepSeconds(3);
        Assert.False(next.Entity.Active);
    }

    [Fact]
    public void The_wolf_drivers_ward_turns_blades_and_his_wolves_go_with_him()
    {
        Enter("L4-5-1");
        var driver = Boss<BossWolf>("WolfDriver");
        game.Until(driver.CanBeHit);
        Hit(driver);
        game.Until(() => CoreRoot.gameMgr.ScenePlay);
        pilot.HearStory();
        pilot.Player.ActorBuff.DoBuff(BuffDef.Invincible);
        Hit(driver);
        // The first blow left him one life, and the second, struck with the ward up, must not take
        // it.
        Assert.Equal(1, driver.life);

        WolfManager.Instance!.GenerateInPoint();
        game.Step(5);
        Assert.Equal(3, CoreRoot.enemyMgr.SceneEnemySet.Count);
        // With this buff on him the same kind of blow gets through, which shows that it was the
        // ward that turned the last one.
        driver.ActorBuff.DoBuff(BuffDef.BossBuffId);
        game.Step(2);
        Hit(driver);
        game.Until(() => !driver.IsAlive());
        Assert.Empty(CoreRoot.enemyMgr.SceneEnemySet);
    }

    [Fact]
    public void The_wolf_chariot_stands_still_while_a_dialog_holds_the_scene()
    {
        Enter("L4-5-1");
        var driver = Boss<BossWolf>("WolfDriver");
        pilot.Player.Entity.Position = driver.Entity.Position + new Vec3(0, -8);
        // He must be truly under way first, as a chariot that had not yet set off would pass the
        // check for standing still.
        game.Until(() => driver.IsMoving && driver.Get<PathFollower>()!.Velocity.Length > 1, 300, "the chariot gives chase");

        EventMgr.TriggerEvent("ScenePlay", true);
        var held = driver.Entity.Position;
        game.Step(60);
        // Leaves a little room for settling, while the later wait asks for more than 1 unit, so
        // the two cannot be mistaken for each other.
        Assert.True(Vec2.Distance(held, driver.Entity.Position) < 0.2f, $"it drove on to {driver.Entity.Position}");

        EventMgr.TriggerEvent("ScenePlay", false);
        game.Until(() => Vec2.Distance(held, driver.Entity.Position) > 1, 120, "the chase goes on");
    }

    [Fact]
    public void The_step_mover_stops_at_a_wall()
    {
        Enter("L1-5-1");
        var (boss, blocked) = (Boss<Boss1>("Summoner"), false);
        boss.OpenBehaviorTree(false);
        var start = boss.Entity.Position;
        // Called again and again without stepping the game, so the mover alone changes his place.
        // The count of 300 ends the loop if no wall is ever reported.
        for (var step = 0; step < 300 && !blocked; step++)
            boss.RushFunction(Vec2.Left, 100, 10, LayerDef.fixSceneCheckLayer, () => blocked = true);
        Assert.True(blocked && boss.Entity.Position.X < start.X - 3);
        // The circle is 0.02 smaller than his own, so touching the wall is allowed and standing
        // inside it is not.
        Assert.Null(Probe.OverlapCircle(boss.Entity.Position, boss.CheckRadius - 0.02f, LayerDef.fixSceneCheckLayer));
    }

    [Fact]
    public void A_fast_spark_does_not_overshoot_its_goal()
    {
        Enter("L3-5-1");
        var spark = GameObjectPool.Instance.CreateObject("prefabs/other/VFX_boss_reborn_trail", Vec3.Zero, Quat.Identity)!;
        // Covering 20 units in 0.073 seconds means about 274 units a second, so a single frame
        // carries the spark far. It must still arrive and switch itself off within ten frames.
        spark.Get<SimpleMove>()!.MoveTime = 0.073f;
        spark.Get<SimpleMove>()!.StartMove(new Vec3(20, 0));
        game.Until(() => !spark.Active, 10);
    }

    /// <summary>
    /// Single throws when no boss or more than one bears the name, so a changed scene fails here
    /// and not in a later check.
    /// </summary>
    private static T Boss<T>(string name) where T : BossActor => Stage.FindAll<T>().Single(each => each.Entity.Name == name);

    /// <summary>
    /// The order counts: the pilot needs the game, and the buff is given once the player is in the
    /// arena. Pass mortal when the test needs him to die by the boss's hand.
    /// </summary>
    private void Enter(string scene, bool mortal = false)
    {
        game = new TestGame(scene);
        pilot = new BossPilot(game);
        pilot.EnterArena();
        if (!mortal)
            pilot.Player.ActorBuff.DoBuff(BuffDef.Invincible);
    }

    /// <summary>
    /// Goes through the game's own reckoning of an attack and not straight at the life, so the
    /// boss's wards and shows still have their say.
    /// </summary>
    private void Hit(BossActor boss)
    {
        var hit = new HitInfo();
        hit.Refill(pilot.Player.Entity, boss.Entity, HitEffect.Damage);
        AttackComputerSystem.SimpleComputerAttack(hit);
    }

    /// <summary>
    /// The buff makes the single blow count, as it does for the wolf driver. The check at the end
    /// stops a test early if the twin did not go down.
    /// </summary>
    private void Down(BossTime twin)
    {
        game.Until(twin.CanBeHit);
        twin.ActorBuff.DoBuff(BuffDef.BossBuffId);
        Hit(twin);
        Assert.True(twin.DeadWaiting);
    }
}
