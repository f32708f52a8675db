/*
 * Follows a common guard through his states: on patrol, seeking a noise or a call, attacking,
 * cooling down, stunned, slowed and dead. The tests draw small maps in which walls and facing
 * decide what he can see or hear, then wait for his BehaviorState, hadFindPlayer or position to
 * change. Map cells turn into positions as column and negative row, counted from the top left, so
 * the cell in column 5 of row 2 is (5, -2). Two of the tests use a crowd and measure the gaps
 * between guards instead of one guard's state.
 */
namespace Tests.Play.Ai;

public class GuardTests
{
    [Fact]
    public void A_guard_walks_his_round_back_and_forth()
    {
        // He starts on the first point of his path, (5, -2), and the other is (10, -2). The player
        // is walled in at the left, so nothing calls the guard off his round.
        using var game = new Arena(
            "##############\n#P#..........#\n#X#..g.......#\n#.#..........#\n##############",
            "{ g: { PathSelect: { pointsList: [[[5, -2]], [[10, -2]]] } } }");
        var guard = Arena.Enemies[0];
        // Each wait ends within half a unit of one end of the path; the second proves that he
        // turns round.
        game.Until(() => guard.Entity.Position.X > 9.5f, 400);
        game.Until(() => guard.Entity.Position.X < 5.5f, 400);
        Assert.False(guard.hadFindPlayer);
    }

    [Fact]
    public void The_spare_movers_stroll_slide_and_follow_a_path()
    {
        // A guard who waits for a trigger does not move by himself, so the movement measured below
        // comes from the movers added here.
        using var game = Arena.Facing('g', "isTriggerActive: true");
        var guard = Arena.Enemies[0];
        // Without a restart the tree runs once; a second run would carry him past the range
        // checked below.
        guard.Entity.Add(new BehaviourTree(new MyRebound()) { RestartWhenComplete = false });
        game.Step(30);
        // He faces left towards the player, so a gain of 1 to 1.2 in X is a slide backwards.
        Assert.InRange(guard.Entity.Position.X - guard.InitPos.X, 1, 1.2f);

        var walker = guard.Entity.Add(new AstarAI { speed = 4, nextWaypointDistance = 0.1f });
        walker.AstarStartPath(new(13, -2));
        game.Until(() => Vec2.Distance(guard.Entity.Position, new(13, -2)) < 0.1f, 90);
        // The path is stopped before the next mover is added, so that the two do not both steer
        // him.
        walker.StopStartPath();

        guard.OpenAIAllMove();
        guard.Entity.Add(new BehaviourTree(new MyRange()));
        game.Until(() => Vec2.Distance(guard.Entity.Position, new(13, -2)) > 0.5f);
    }

    [Fact]
    public void A_guard_hears_a_swing_behind_him_but_not_a_player_who_keeps_still()
    {
        // Three cells to the right of the player and turned away from him: he can learn of the
        // player by ear but not by sight.
        using var game = new Arena(Arena.Yard.Replace("P....?", "P..g.."), "{ g: { rotation: -90 } }");
        var guard = Arena.Enemies[0];
        game.Step(120);
        Assert.Equal(BehaviorState.Patrol, guard.BehaviorState);

        // The player swings to the left, away from the guard, so it must be the noise and not the
        // blade that rouses him.
        Arena.Hero.Entity.Up = Vec3.Left;
        game.Play("tap J");
        game.Until(() => guard.hadFindPlayer, 120);
    }

    [Fact]
    public void A_guard_who_gave_up_on_one_noise_still_goes_to_the_next()
    {
        // The guard is at column 8. Seven to the right is the single open cell at column 15,
        // closed in by walls; three to the left is open floor in his own room.
        using var game = new Arena(
            """
            ##################
            #P.#.........#####
            #..#....g....##.##
            #X.#.........#####
            ##################
            """,
            "{ g: { Enemy: { seekTimeOut: 0.5 } } }");
        var guard = Arena.Enemies[0];
        var post = guard.Entity.Position;
        // The noise has to wait until he is active.
        game.Until(() => guard.InitActive);

        // The first comes from a sealed pocket, so he can only stand at its wall until he gives up.
        Arena.Hero.MakeNoise(post + Vec3.Right * 7, 20, Arena.Hero);
        game.Until(() => guard.BehaviorState == BehaviorState.Seek);
        // Patrol alone is not enough: he must also have stopped, or the next noise would reach him
        // on his way home.
        game.Until(() => guard.BehaviorState == BehaviorState.Patrol && !guard.IsMoving, 1200, "he is back at his post");
        Arena.Hero.MakeNoise(post + Vec3.Left * 3, 20, Arena.Hero);
        game.Until(() => guard.Entity.Position.X < post.X - 2, 120, "he goes to look");
    }

    [Fact]
    public void A_call_brings_the_others_round_a_wall_and_they_spread_out()
    {
        // The three marked y look to the right, away from the player, so they depend on the call
        // of the one who sees him. The wall between them and the player forces them to walk round.
        using var game = new Arena(
            """
            ################
            #..............#
            #..P....g..y...#
            #.....####.y...#
            #.....#....y...#
            #.X...#........#
            #..............#
            ################
            """,
            "{ g: { rotation: 90 }, y: { inherits: Prefabs/Enemy/Army/Guard, rotation: -90 } }");
        Arena.Protect();
        // Three of the four are enough, both for hearing the call and for closing in.
        game.Until(() => Arena.Enemies.Count(guard => guard.hadFindPlayer) >= 3, 300, "the call is answered");

        game.Play("down S\nwait 40\nup S");
        game.Until(() => Arena.Enemies.Count(guard => Arena.Gap(guard, Arena.Hero) < 3.2f) >= 3, 400, "they close in");
        var crowded = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            var all = Arena.Enemies;
            // Adds at most one for a step, however many pairs are too close. Up to 60 of the 600
            // steps may be crowded, so guards may brush past each other but not stay together.
            crowded += all.Any(a => all.Any(b => a != b && Arena.Gap(a, b) < 0.4f)) ? 1 : 0;
        }

        Assert.InRange(crowded, 0, 60);
    }

    [Fact]
    public void A_crowd_woken_out_of_sight_keeps_its_spacing_round_the_player()
    {
        // They stand at their posts off screen, where they give up walking round each other until they are seen again.
        using var game = new Arena(
            """
            ##############################################
            #............................................#
            #............................g.g.g.g.g.g.g.g.#
            #............................g.g.g.g.g.g.g.g.#
            #..P.........................g.g.g.g.g.g.g.g.#
            #............................g.g.g.g.g.g.g.g.#
            #............................g.g.g.g.g.g.g.g.#
            #............................g.g.g.g.g.g.g.g.#
            #.X..........................................#
            ##############################################
            """,
            "{ g: { Enemy: { startActive: true }, PawnSensing: { lockPlayerTransform: true } } }");
        Arena.Protect();
        game.Until(() => Arena.Enemies.Count(guard => Arena.Gap(guard, Arena.Hero) < 5) >= 20, 1200, "they close in");
        game.StepSeconds(3);

        var all = Arena.Enemies;
        // For each guard the distance to his nearest neighbour, in rising order; he is left out
        // himself, as his own distance would be 0. With 48 guards, entry 24 stands for the middle
        // of the crowd and entry 0 for the closest pair.
        var nearest = all.Select(a => all.Where(b => b != a).Min(b => Arena.Gap(a, b))).Order().ToList();
        Assert.True(nearest[nearest.Count / 2] > 0.5f, $"half of them stand within {nearest[nearest.Count / 2]:F2} of another");
        Assert.True(nearest[0] > 0.1f, "two of them stand on one spot");
    }

    [Fact]
    public void A_guard_who_loses_the_player_goes_where_he_last_saw_him_then_back_to_his_post()
    {
        // The player is 8 cells away, inside the view distance of 9 that the legend sets. The
        // lower room is cut off by a full row of wall.
        using var game = new Arena(
            "##############\n#P.......g...#\n#............#\n##############\n#X...........#\n##############",
            "{ g: { rotation: 90, PawnSensing: { frontViewDistance: 9 }, Enemy: { m_CDStateAgain: 0 } } }");
        var guard = Arena.Enemies[0];
        game.Until(() => guard.hadFindPlayer);
        game.Play("down S\nwait 15\nup S");
        // The player is moved to the sealed room, so the guard has to act on where he last saw
        // him, near (1, -2.1).
        Arena.Hero.Entity.Position = new(8, -4);
        game.Until(() => Vec2.Distance(guard.Entity.Position, new(1, -2.1f)) < 0.6f, 300, "he gets there");
        game.Until(() => guard.BehaviorState == BehaviorState.Patrol && Vec2.Distance(guard.Entity.Position, guard.InitPos) < 0.5f, 900);
    }

    [Fact]
    public void Blades_that_meet_clash_and_stun_the_guard_who_then_fights_on()
    {
        using var game = Arena.Facing('g');
        var guard = Arena.Enemies[0];
        Arena.Hero.Entity.Up = Vec3.Right;
        game.Until(() => guard.attackStage == AttackStage.Begin);
        // The swing is timed from the start of the wind-up so that it meets the guard's own blow;
        // much earlier or later the blades would miss each other.
        game.Step(29);
        game.Play("tap J");
        game.Until(() => guard.ActorBuff.HasAnyStunEffect(), 40, "the clash stuns him");
        Assert.True(guard.life > 0 && Arena.Hero.life > 0);
        // The player does nothing more, so his death shows that the guard got over the stun.
        game.Until(() => CoreRoot.sceneMgr.GetPlayerActor() == null, 900);
    }

    [Fact]
    public void The_last_death_opens_the_exit_and_leaves_nothing_behind_but_a_reusable_corpse()
    {
        // The guard looks right with the hollow two cells ahead. CutDown strikes from behind, so
        // his body is thrown towards it.
        using var game = new Arena(Arena.Yard.Replace("?..", "g.~"), "{ g: { rotation: -90 } }");
        Assert.Contains("\"name\":\"Guard\"", game.Play("state"));
        Assert.False(CoreRoot.gameMgr.IsPassLevel());

        game.CutDown(Arena.Enemies[0]);
        Assert.True(CoreRoot.gameMgr.IsPassLevel());
        var corpse = Stage.Find<BloodyCorpse>()!;
        Assert.True(corpse.inHollow);

        game.StepSeconds(4.5f);
        Assert.Empty(CoreRoot.sceneMgr.deadbodyList);
        Assert.Empty(CoreRoot.sceneMgr.EnemyTargetParent.Children);
        Assert.Empty(Stage.Find("LineParent")!.Children);
        // Takes up to nine corpses, because the pool need not hand out this one first.
        Assert.Contains(corpse.Entity, Enumerable.Range(0, 9).Select(_ => GameObjectPool.Instance.CreateObject(PrefabName.bloodyCorpse1)));
        // Lying in the hollow changed the corpse, and a reused one must start with full scale,
        // white colour and the flag cleared.
        Assert.True(!corpse.inHollow && corpse.corpseTransform.LocalScale == Vec3.One);
        Assert.Equal(Color.White, corpse.corpseTransform.Get<SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// Outside the endless mode the one skill is given a distance of 50, more than the yard's 15
    /// open columns; in the endless mode no distance is set.
    /// </summary>
    [Theory]
    [InlineData(false, "[{ skillRandomGroups: [{ skillId: 0, distance: 50 }] }]")]
    [InlineData(true, "[{ skillRandomGroups: [{ skillId: 0 }] }]")]
    public void A_guard_attacks_again_in_the_endless_mode_and_when_he_has_no_skill_to_play(bool endless, string phases)
    {
        var legend = $"{{ g: {{ rotation: 90, AttackTrigger: {{ m_skillPhaseGroup: {phases} }} }} }}";
        using var game = new Arena(Arena.Yard.Replace('?', 'g'), legend);
        ApplicationManager.Instance.IsEndlessMode = endless;
        Arena.Protect();
        var guard = Arena.Enemies[0];
        // Cooling down and then seeking three times over proves a cycle; a guard stuck after his
        // first attack would fail in the second round.
        for (var round = 0; round < 3; round++)
        {
            game.Until(() => guard.BehaviorState == BehaviorState.CDState);
            game.Until(() => guard.BehaviorState == BehaviorState.Seek);
        }
    }

    [Fact]
    public void In_smoke_it_seeks_slower_until_the_smoke_is_gone_and_it_answers_for_its_buffs_as_they_come_and_go()
    {
        using var game = Arena.Facing('g');
        var enemy = Arena.Enemies[0];
        var pace = enemy.GetSeekSpeed();
        // Without smoke the seeking speed is the plain seekSpeed, which serves as the measure for
        // the rest of the test.
        Assert.Equal((false, enemy.seekSpeed), (enemy.HasBuff(BuffDef.SmokeBuffId), pace));

        enemy.ActorBuff.DoBuff(BuffDef.SmokeBuffId);
        enemy.ActorBuff.DoBuff(BuffDef.StunBuffId);
        Assert.Equal((true, true, true), (enemy.HoldsBuffs, enemy.HasBuff(BuffDef.SmokeBuffId), enemy.HasBuff(BuffDef.StunBuffId)));
        // Smoke leaves four tenths of the pace, so 2 would become 0.8. The stun held at the same
        // time does not alter this figure.
        Assert.Equal(0.4f * pace, enemy.GetSeekSpeed(), 0.001f);

        // Taking one buff away must leave the other, and the slower pace, in place.
        enemy.ActorBuff.RemoveBuff(BuffDef.StunBuffId);
        Assert.Equal((true, false), (enemy.HasBuff(BuffDef.SmokeBuffId), enemy.HasBuff(BuffDef.StunBuffId)));
        game.Step(30);
        Assert.Equal((true, 0.4f * pace), (enemy.HasBuff(BuffDef.SmokeBuffId), enemy.GetSeekSpeed()));
        enemy.ActorBuff.RemoveBuff(BuffDef.SmokeBuffId);
        // The pace is compared exactly, as it must be the first value again and not one scaled
        // back up.
        Assert.Equal((false, false, pace), (enemy.HoldsBuffs, enemy.HasBuff(BuffDef.SmokeBuffId), enemy.GetSeekSpeed()));
    }
}
