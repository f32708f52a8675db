/*
 * Checks what sets one kind of enemy apart from another: warning time, nets, aim lines, shields,
 * late deaths, fire and reuse from the pool. Most tests put one enemy, named by its map letter,
 * five cells from the player through Arena.Facing or a changed Yard. They wait for a state of the
 * enemy, act through keys or direct calls, and then read life, buffs and positions. Where the
 * player must outlast the enemy's attacks, Arena.Protect is called first; where his death is the
 * result looked for, it is left out.
 */
namespace Tests.Play.Ai;

public class EnemyKindTests
{
    /// <summary>
    /// The player is not protected and presses nothing. From the start of the wind-up he must live
    /// through 22 steps and then be dead within a further 130.
    /// </summary>
    [Theory]
    [InlineData('g'), InlineData('p'), InlineData('a'), InlineData('c'), InlineData('s'), InlineData('b'), InlineData('k')]
    [InlineData('t'), InlineData('i'), InlineData('r'), InlineData('w'), InlineData('h'), InlineData('f'), InlineData('e')]
    public void Each_kind_announces_its_attack_and_then_kills_a_player_who_stands_still(char kind)
    {
        using var game = Arena.Facing(kind);
        var (enemy, hero) = (Arena.Enemies[0], Arena.Hero);
        game.Until(() => enemy.attackStage == AttackStage.Begin, 600, "it winds up");
        game.Step(22);
        Assert.True(hero.life > 0, "there must be time to react");
        game.Until(() => hero.CharacterCurrentState == CharacterState.Dead, 130, "its first attack lands");
    }

    [Fact]
    public void A_netter_does_not_throw_again_while_his_net_holds_the_player()
    {
        using var game = Arena.Facing('n');
        game.Until(() => Arena.Hero.ActorBuff.buffNetList.Count > 0, 400);
        // Asked while the net is still in the player's list, which is the very condition that must
        // rule out another throw.
        Assert.False(Arena.Enemies[0].SpecialAttackConditional());
    }

    [Fact]
    public void An_arrow_struck_back_kills_its_archer()
    {
        using var game = Arena.Facing('a');
        var archer = Arena.Enemies[0];
        // Counting has to begin before the arrow flies, because the number covers what happens
        // from this point on.
        var rebounds = Yard.Count(GlobalDef.ReboundKill);
        Arena.Hero.Entity.Up = Vec3.Right;
        // The pattern is false while there is no arrow, and the swing waits until it is within 2.2
        // units, so that blade and arrow meet.
        game.Until(() => Stage.Find<Bullet>() is { } arrow && Arena.Gap(arrow, Arena.Hero) < 2.2f);
        game.Play("tap J");
        game.Until(() => !archer.IsAlive(), 90);
        Assert.Equal((1, 1), (rebounds(), Arena.Hero.life));
    }

    /// <summary>
    /// The second value is the number of lines expected at once: one for a, three for c.
    /// </summary>
    [Theory]
    [InlineData('a', 1), InlineData('c', 3)]
    public void A_shooter_lays_aim_lines_that_darken_until_the_shot_and_then_go(char kind, int lines)
    {
        using var game = Arena.Facing(kind);
        Arena.Protect();
        var shooter = Arena.Enemies[0];
        game.Until(() => AimLines().Count == lines, 600, "the shooter takes aim");
        var vermilion = ResourcesManager.Load<Material>("Materials/line.mat")!.GetColor("_Color");
        Assert.All(AimLines(), line => Assert.Equal(vermilion, line.Material.GetColor("_Color")));

        // The middle line runs from the shooter towards the player, who stands in the open yard.
        var middle = AimLines()[0];
        // Both directions have length one, so their dot product is the cosine of the angle between
        // them; more than 0.95 allows about 18 degrees.
        var toPlayer = (Arena.Hero.Entity.Position - shooter.Entity.Position).XY.Normalized;
        Assert.True(Vec2.Dot((middle.Points[1] - middle.Points[0]).XY.Normalized, toPlayer) > 0.95f);
        // Red is noted while he is still aiming. The renderer is kept in a variable, so it can be
        // read again once the bullet exists.
        var early = middle.StartColor.R;
        game.Until(() => Stage.Find<Bullet>() != null, 120, "the shot flies");
        Assert.True(middle.StartColor.R < early, "the line darkens as the shot comes");
        game.Step(2);
        Assert.Empty(AimLines());

        // Yields an empty list while LineParent does not exist. Lines that are switched off,
        // themselves or through a parent, are left out, so a hidden line counts as gone.
        static List<LineRenderer> AimLines() =>
            Stage.Find("LineParent")?.GetAllInChildren<LineRenderer>().FindAll(line => line.Entity.ActiveInHierarchy) ?? [];
    }

    [Fact]
    public void An_axe_thrower_has_two_axes_and_a_bomber_cut_down_drops_his_keg()
    {
        // The thrower stands at column 10 and the bomber at 15, five cells behind him in the same
        // row.
        using var game = new Arena(Arena.Yard.Replace("?.....", "t....b"), "{ t: { rotation: 90 }, b: { Enemy: { canCalled: false } } }");
        Arena.Protect();
        game.Until(() => Arena.Enemies.Exists(enemy => enemy.GetCurrentActiveWeapon() != null), 1200, "he takes to his fists");
        Assert.Equal(2, Stage.FindAll<Axe>().Count);

        // The bomber is told from the thrower by selfDestruct; Single would fail if both or
        // neither had it set.
        game.CutDown(Arena.Enemies.Single(enemy => enemy.selfDestruct));
        Assert.NotNull(Stage.Find<Bomb>());
    }

    [Fact]
    public void A_shield_stops_a_blow_from_the_front_only()
    {
        using var game = Arena.Facing('s', "fixPosition: true, triggerDistance: 0");
        var bearer = Arena.Enemies[0];
        game.Step(40);
        // Noted after he has had 40 steps to settle, so that the push can be measured from where
        // he really stands.
        var post = bearer.Entity.Position;
        (Arena.Hero.Entity.Position, Arena.Hero.Entity.Up) = (post + Vec3.Left, Vec3.Right);
        game.Play("tap J\nwait 25");
        // The blow costs him no life but drives him more than 0.3 to the right, away from the
        // player, which shows that it did land.
        Assert.True(bearer.life == 1 && bearer.Entity.Position.X > post.X + 0.3f);
        game.Step(60);
        // CutDown sets the player 0.8 behind the enemy and facing the same way, so these blows
        // come at his unshielded back.
        game.CutDown(bearer);
    }

    [Fact]
    public void A_veteran_outlives_his_wound_for_a_while_and_a_lurker_neither_counts_nor_stays()
    {
        using var game = new Arena(Arena.Yard.Replace("?....", "e...u"), "{ e: { rotation: -90 }, u: { rotation: -90 } }");
        var (veteran, lurker) = (Arena.Enemies.Single(each => !each.isHidingEnemy), Arena.Enemies.Single(each => each.isHidingEnemy));
        Arena.Protect();
        game.CutDown(veteran);
        // CutDown returns as soon as life is spent. The one still counted is the veteran, since
        // the lurker does not count.
        Assert.Equal(1, CoreRoot.enemyMgr.GetLiveEnemyCount());
        game.Until(() => !veteran.IsAlive(), 130);
        // The exit is open although the lurker is still alive; he is cut down afterwards to show
        // that he can be killed like others.
        Assert.True(CoreRoot.gameMgr.IsPassLevel());

        game.CutDown(lurker);
        Assert.False(lurker.IsAlive());
    }

    [Fact]
    public void A_hammerer_who_whirls_into_a_wall_is_dazed()
    {
        // The wall is three cells to the hammerer's right, so a whirl across this small room soon
        // meets one.
        using var game = new Arena("#########\n#.......#\n#.P..h..#\n#.....X.#\n#########", "{ h: { rotation: 90 } }");
        Arena.Protect();
        game.Until(() => Arena.Enemies[0].ActorBuff.HasBuff(BuffDef.CycloneBuffId), 600);
    }

    [Fact]
    public void A_burning_enemy_runs_about_and_dies_of_it()
    {
        using var game = new Arena(Arena.Yard.Replace('?', 'a'));
        var archer = Arena.Enemies[0];
        game.Step(40);
        archer.TriggerFire();
        // Leaving the post is awaited before death, as a burning enemy must run and not simply
        // drop.
        game.Until(() => Vec2.Distance(archer.Entity.Position, archer.InitPos) > 0.5f, 200, "it leaves its post");
        game.Until(() => !archer.IsAlive(), 900);
        // The player strikes no blow in this test, and the recorded reason confirms that the fire
        // did it.
        Assert.Equal(DeadReason.Fire, archer.deadReason);
    }

    [Fact]
    public void Fire_under_a_pile_of_guards_sets_every_one_alight()
    {
        // Six bodies on one spot are more hits than the ground probe keeps, and must not hide the ground from one another before
        // they have moved apart.
        using var game = new Arena(Arena.Yard.Replace("?.....", "gggggg"), "{ g: { Enemy: { fixPosition: true } } }");
        var guards = Arena.Enemies;
        var spot = guards[0].Entity.Position;
        foreach (var guard in guards)
            guard.Entity.Position = spot;
        GameObjectPool.Instance.CreateObject("Prefabs/Scene/FireTerrain", spot, Quat.Identity);
        // The limit of 4 is tight on purpose: given longer, the guards would move apart and the
        // pile would no longer be tested.
        game.Until(() => guards.All(guard => guard.isInFire), 4, "every guard catches fire");
    }

    [Fact]
    public void A_pooled_summon_comes_back_alive_and_fights()
    {
        using var game = new Arena(Arena.Yard.Replace('?', '.'));
        // Both calls use the same prefab and place, three cells to the right of the player and
        // facing him, so the two lives of the wolf can be compared.
        Enemy Summon() =>
            GameObjectPool.Instance.CreateObject("Prefabs/Enemy/Army/Wolf", new(8, -4), Quat.Facing(Vec2.Left))!.Get<Enemy>()!;

        var wolf = Summon();
        wolf.IsSummon = true;
        game.Step(5);
        // The steps after this give the dead wolf time to return to the pool before the next one
        // is asked for.
        wolf.KillSelf(false);
        game.Step(5);

        Assert.Same(wolf, Summon());
        // What the first death changed must be undone on reuse: life, a live collider and no flash
        // left on the figure.
        Assert.True(wolf.life == 1 && wolf.Get<Collider>()!.IsLive && wolf.SkeletonViewCtrl!.skeletonAnimation!.Flash == 0);
        Assert.Equal(1, CoreRoot.enemyMgr.GetLiveEnemyCount());
        // The player's actor is gone once the wolf has killed him, which shows that its behaviour
        // runs again and not just its looks.
        game.Until(() => CoreRoot.sceneMgr.GetPlayerActor() == null, 900);
    }
}
