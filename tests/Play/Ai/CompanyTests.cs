/*
 * Plays scenes in which the outcome rests on waves, villagers, a companion or a hermit as well as
 * on the player. Each test builds an Arena, whose constructor readies the game, then drives it by
 * keys, single steps or waits with a limit, and reads the result from the managers in CoreRoot.
 * Some tests post events through EventMgr in place of the door or area that would send them.
 * Arena's static members and Stage look at the running game, so the Arena has to be built before
 * they are read.
 */
namespace Tests.Play.Ai;

/// <summary>Waves, escorts, the companion and the hermit.</summary>
public class CompanyTests
{
    /// <summary>
    /// For each of the two names the loop waits for two enemies, sees one of them wind up and then
    /// cuts all of them down. The exit has to open after the second round and not before.
    /// </summary>
    [Fact]
    public void The_exit_stays_shut_before_and_between_waves()
    {
        using var game = Arena.Trial("Waves");
        // The waves are allowed to get as far as an attack, which an unprotected player might not
        // outlive.
        Arena.Protect();
        foreach (var wave in new[] { "First", "Second" })
        {
            // The assertion sits inside the awaited condition, so the exit is checked each time
            // the condition is tried and not just once the wave is complete.
            game.Until(() =>
            {
                Assert.False(CoreRoot.gameMgr.IsPassLevel());
                return Arena.Enemies.Count(enemy => enemy.Entity.Name == wave) == 2;
            });
            game.Until(() => Arena.Enemies.Exists(enemy => enemy.attackStage == AttackStage.Begin));
            // Enemies of an earlier wave that are still listed do no harm here, because CutDown
            // tests for life before its first blow.
            Arena.Enemies.ForEach(game.CutDown);
        }

        Assert.True(CoreRoot.gameMgr.IsPassLevel());
    }

    [Fact]
    public void A_door_area_wakes_its_guard_and_reports_his_death_while_an_optional_wave_does_not_count()
    {
        // The guard stands at column 10, the reserve at 14 and the trigger area at 15. Scene
        // writes the legend on a single line of its own text, hence the line breaks turned into
        // spaces.
        using var game = new Arena(Arena.Yard.Replace("?.....", "g...yz"), """
            { g: { rotation: 90, Enemy: { isTriggerActive: true, m_doorId: 3 } },
              y: { inherits: [Prefabs/Enemy/Army/Guard, Prefabs/Enemy/InWave], name: Reserve },
              z: { EnemyTriggerGroup: { m_enemyTriggerDict: [{ id: 1, enemies: [$Reserve] }] } } }
            """.ReplaceLineEndings(" "));
        // Assert.Single also proves that the reserve is not found on the stage at the start. The
        // counter is a function, so it is called after the fight to get the final number.
        var (guard, cleared, opened) = (Assert.Single(Arena.Enemies), Yard.Count(GlobalDef.AllEnemyDied), 0);
        EventMgr.AddListener<int>(GlobalDef.ClockDoor, (_, door) => opened = door);
        game.Step(120);
        // He looks straight at the player for 120 steps and still does not notice him, which shows
        // that he waits for his door.
        Assert.False(guard.hadFindPlayer);

        // The 3 is the guard's m_doorId, and the same number must come back through the ClockDoor
        // listener.
        EventMgr.TriggerEvent(GlobalDef.DoorEnemyTrigger, 3);
        game.Until(() => guard.hadFindPlayer, 5);
        game.CutDown(guard);
        // One AllEnemyDied although the reserve has not been called yet: an optional wave does not
        // delay the report.
        Assert.Equal((3, 1), (opened, cleared()));

        // The 1 is the id of the group's entry in the legend. From here on the reserve counts as a
        // live enemy.
        EventMgr.TriggerEvent(GlobalDef.triggerEnemy, 1);
        game.Until(() => CoreRoot.enemyMgr.GetLiveEnemyCount() == 1, 120);
    }

    /// <summary>
    /// Must-kill decides whether the hidden reserve is counted from the start, 1 for true and 0 for
    /// false. After re-arming, both cases must come to 0.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shown_wave_hidden_again_by_re_arming_stays_enlisted_but_holds_nothing_up(bool mustKill)
    {
        using var game = new Arena(Arena.Yard.Replace("?.....", "y....z"), $$"""
            { y: { inherits: [Prefabs/Enemy/Army/Guard, Prefabs/Enemy/InWave], name: Reserve },
              z: { EnemyTriggerGroup: { inMustKillEnemyList: {{mustKill.ToString().ToLowerInvariant()}}, m_enemyTriggerDict: [{ id: 1, enemies: [$Reserve] }] } } }
            """.ReplaceLineEndings(" "));
        Arena.Protect();
        var group = Stage.Find<EnemyTriggerGroup>()!;
        // The reserve is reached through the group's own entry, since he is still hidden at this
        // point.
        var reserve = group.m_enemyTriggerDict[0].enemyList[0]!.enemyObj!.Get<Enemy>()!;
        Assert.Equal(mustKill ? 1 : 0, CoreRoot.enemyMgr.GetLiveEnemyCount());

        EventMgr.TriggerEvent(GlobalDef.triggerEnemy, 1);
        game.Until(() => reserve.Entity.Active, 120);
        // Switching the group off and on again hides him at once; no step runs before the
        // assertions.
        group.IsEnabled = false;
        group.IsEnabled = true;
        Assert.False(reserve.Entity.Active);
        // Being enlisted and being counted are separate: the manager still knows him, yet he is no
        // longer among the live.
        Assert.True(CoreRoot.enemyMgr.ConstainsEnemy(reserve));
        Assert.Equal(0, CoreRoot.enemyMgr.GetLiveEnemyCount());
        EventMgr.TriggerEvent(GlobalDef.triggerEnemy, 1);
        // Twice the time he was given to appear at first, so a late appearance would be caught
        // too.
        game.Step(240);
        Assert.False(reserve.Entity.Active);
    }

    [Fact]
    public void An_escort_is_won_when_the_villagers_get_through()
    {
        using var game = Arena.Trial("Escort");
        var villagers = Stage.FindAll<Civilian>();
        Assert.False(CoreRoot.gameMgr.IsPassLevel());
        game.CutDown(Arena.Enemies[0]);
        // With the enemy dead the player is set down further along, and the villagers have until
        // the limit to come to rest in their idle animation.
        Arena.Hero.Entity.Position = new(12, -5);
        game.Until(() => villagers.TrueForAll(villager => villager.SkeletonViewCtrl!.lastAniName == "idle"), 1200);
        Assert.True(CoreRoot.gameMgr.IsPassLevel() && !CoreRoot.gameMgr.IsGameOver);
    }

    [Fact]
    public void An_escort_is_lost_when_one_is_cut_down()
    {
        using var game = Arena.Trial("Escort");
        game.Until(() => CoreRoot.gameMgr.IsGameOver, 1500);
        // The player is alive, so the game was lost through a villager and not through his own
        // death.
        Assert.True(Arena.Hero.life > 0);
    }

    [Fact]
    public void The_companion_follows_is_proof_against_the_player_and_kills_a_guard()
    {
        using var game = Arena.Trial("Companion");
        var (companion, guard) = (Stage.Find<Dezar>()!, Arena.Enemies[0]);
        // One unit to her right and facing left, so that the blow is aimed at her.
        Arena.Hero.Entity.Position = companion.Entity.Position + Vec3.Right;
        Arena.Hero.Entity.Up = Vec3.Left;
        game.Play("tap J\nwait 30");
        Assert.Equal(1, companion.life);

        game.Play("down S\nwait 28\nup S\ndown D\nwait 120\nup D");
        game.Until(() => Arena.Gap(companion, Arena.Hero) < 3, 400, "she catches up");
        // The player leads her on to the right and does not press attack again, so the guard's
        // death is her work.
        game.Play("down D\nwait 55\nup D");
        game.Until(() => !guard.IsAlive(), 1500, "she strikes");
    }

    [Fact]
    public void A_stunned_companion_stands_still_and_then_follows_again()
    {
        using var game = Arena.Trial("Companion");
        var companion = Stage.Find<Dezar>()!;
        // D is left pressed until the last line of the test, so the player keeps drawing away and
        // she has a reason to follow.
        game.Play("down S\nwait 28\nup S\ndown D\nwait 60");
        game.Until(() => companion.IsMoving, 200, "she follows");

        companion.ActorBuff.DoBuff(BuffDef.StunBuffId);
        // One step lets the stun take hold before her place is noted; otherwise the last bit of
        // her walk would count as movement.
        game.Step();
        var stunnedAt = companion.Entity.Position;
        game.Step(20);
        Assert.True(Vec2.Distance(stunnedAt, companion.Entity.Position) < 0.01f, "she walks on while stunned");

        game.Until(() => !companion.ActorBuff.HasAnyStunEffect(), 600);
        game.Until(() => Vec2.Distance(stunnedAt, companion.Entity.Position) > 0.5f, 300, "she follows again");
        game.Play("up D");
    }

    [Fact]
    public void A_companion_who_dies_in_mid_skill_stops_it()
    {
        using var game = Arena.Trial("Companion");
        var (companion, guard) = (Stage.Find<Dezar>()!, Arena.Enemies[0]);
        companion.AttackTrigger.SetSkillTarget(guard.Entity);
        companion.AttackTrigger.AutoPlaySkill(0, null);
        // Held before she dies, so that the sequence itself can be asked afterwards whether it
        // stopped.
        var skill = companion.AttackTrigger.CurSkillPlayInfo!.skillSequence;
        Assert.True(skill.IsPlaying);

        companion.life = 0;
        // No step follows, so both her removal and the end of the skill have to happen within this
        // call.
        companion.CheckLife(DeadType.Melee);
        Assert.False(companion.Entity.Active);
        Assert.False(skill.IsPlaying);
    }

    [Fact]
    public void The_hermit_answers_a_blow_with_a_line()
    {
        // The hermit stands in the cell right next to the player, within reach of one swing.
        using var game = new Arena(Arena.Yard.Replace("P....?", "Po...."));
        Arena.Hero.Entity.Up = Vec3.Right;
        game.Play("tap J");
        game.UntilWindow("DialogWindow");
        Assert.Equal(1, Stage.Find<NPC>()!.life);
    }
}
