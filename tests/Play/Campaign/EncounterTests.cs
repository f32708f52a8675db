/*
 * Starts the game in one campaign map for each test, drives the player with a pilot until the
 * wanted piece turns up, and then checks what it does. The waiting loops are bounded by a count,
 * so a piece that never appears fails the test instead of hanging it. Several wait conditions also
 * store the object they find in a local variable, which the lines after the wait rely on.
 * WalkUntil, Start and TurnWhileSidestepping hold steps of their own, and Start leaves it to the
 * caller to dispose of the game.
 */
using Desktop.CommandLine;

namespace Tests.Play.Campaign;

/// <summary>The campaign's rarer pieces, each met through input in the map where it lives.</summary>
public class EncounterTests
{
    [Theory]
    [InlineData("L2-4-1", false, 1.2f)]
    [InlineData("HL2-4-1", true, 0.85f)]
    public void A_bomber_felled_before_he_lights_up_drops_his_keg_with_a_shorter_fuse_in_hard_mode(string scene, bool hard, float fuse)
    {
        using var game = Start(scene, hard);
        var pilot = new Pilot(game).Ready();
        var bombers = Pilot.Enemies.OfType<Enemy>().Where(enemy => enemy.selfDestruct).ToList();
        Assert.All(bombers, bomber => Assert.Equal(hard, bomber.isHardEnemy));

        // A blade meets a bomber only once he has lit his keg; a whirling star thrown from afar takes him before.
        pilot.PickUp(Stage.FindAll<WeaponItem>().Single(item => item.m_weaponID == 6).Entity);
        var bomber = bombers.Single();
        for (var frame = 0; bomber.CharacterCurrentState != CharacterState.Dead; frame++)
        {
            // The count is of turns of this loop, not of frames, as a throw takes twelve frames or
            // more. A bomber who lights up first fails the test at once.
            Assert.True(frame < Pilot.Patience && !bomber.SelfDestructing, "The bomber is never cut down unlit.");
            var way = bomber.Entity.Position.XY - pilot.Position;
            // The star is thrown only from within 5.5 units and with nothing of the checked layer
            // in between. Otherwise the pilot takes a step and looks again.
            if (way.Length > 5.5f || Probe.Linecast(pilot.Position, bomber.Entity.Position, LayerDef.fixSceneCheckLayer).IsHit)
            {
                pilot.StepTowards(bomber.Entity.Position.XY);
                continue;
            }

            pilot.Steer(way, 2);
            pilot.Tap(Command.Attack);
            game.Step(12);
        }

        // Bombs that are inactive or belong to someone else are passed over; Single fails if he
        // dropped none or two.
        var keg = Stage.FindAll<Bomb>().Single(bomb => bomb.Entity.Active && bomb.Owner == bomber.Entity);
        Pictures.Save($"{scene}-keg");
        Assert.Equal(fuse, keg.explodeTime);
        Assert.False(bomber.SelfDestructing);
    }

    [Fact]
    public void Lightning_lights_the_wharves_at_night()
    {
        using var game = new TestGame("L4-4-1");
        var pilot = new Pilot(game).Ready();
        var night = CoreRoot.sceneMgr.NightBG!.Get<SpriteRenderer>()!;
        var brightest = 1f;
        var exit = CoreRoot.sceneMgr.GetTargetPortal()!.Entity.Position.XY;
        // A lower _Power is a brighter night, so brightest holds the lowest value seen. It starts
        // at 1, and the walk goes on for twelve seconds' worth of frames unless 0.2 is reached
        // first.
        for (var frame = 0; frame < 12 * Clock.TargetRate && brightest > 0.2f; frame++)
        {
            pilot.StepTowards(exit);
            brightest = MathF.Min(brightest, night.Material.GetFloat("_Power", 1));
        }

        Assert.True(brightest <= 0.2f, $"The night is never lifted (at most to {brightest}).");
        Pictures.Save("L4-4-1-lightning");
        game.StepSeconds(1);
        // The flash has to pass: a second later the power is back at 1, to two decimals.
        Assert.Equal(1, night.Material.GetFloat("_Power", 1), 2);
    }

    [Fact]
    public void A_crossbowman_does_not_swing_his_stand_into_a_player_standing_at_it()
    {
        using var game = new TestGame("L2-1-2");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        var archer = Stage.FindAll<Enemy>().Where(enemy => enemy.Get<BoltPush>() != null).MinBy(enemy => Vec2.Distance(enemy.Entity.Position, pilot.Position))!;
        var stand = archer.Get<BoltPush>()!.pushPlayer!.Entity;

        // Far off he follows a sidestep; at the stand he holds his aim.
        var (front, up) = (stand.Position.XY, archer.Entity.Up.XY);
        // Both places are measured from where he stood and faced at first, 3.5 and 0.75 units out,
        // since the first volley may leave him turned.
        var far = TurnWhileSidestepping(game, pilot, archer, front + up * 3.5f);
        var near = TurnWhileSidestepping(game, pilot, archer, front + up * 0.75f);
        Pictures.Save("L2-1-2-stand");
        Assert.True(far > 3 && near < 1, $"He turns {far} degrees at a distance and {near} at the stand.");
    }

    [Fact]
    public void Walking_into_the_lit_square_tells_once_of_the_footprints()
    {
        using var game = new TestGame("L4-1-1");
        var pilot = new BossPilot(game);
        pilot.Ready();
        var said = new List<string>();
        // A null line is stored as "", and the checks below skip those entries.
        EventMgr.AddListener<DialogContent?>(GlobalDef.showDialog, (_, line) => said.Add(line?.text_en ?? ""));
        var square = Stage.Find("Square")!.Position.XY;
        WalkUntil(pilot, square + Vec2.Right * 3, () => CoreRoot.gameMgr.ScenePlay);
        game.Step(60);
        Pictures.Save("L4-1-1-footprints");
        pilot.HearStory();
        Assert.StartsWith("Footprints cross the lit square", said.First(line => line != ""));

        said.Clear();
        pilot.WalkTo(square + Vec2.Left * 2);
        pilot.WalkTo(square + Vec2.Right * 1.5f);
        Assert.DoesNotContain(said, line => line != "");
    }

    [Fact]
    public void The_stoker_throws_fire_that_a_blade_sends_back()
    {
        using var game = new TestGame("L2-4-2");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        var stoker = Stage.Find("Stoker")!;
        FireItem? fire = null;
        // The condition assigns fire as it tests, so the walk can end well only with a fireball in
        // hand.
        WalkUntil(pilot, stoker.Position.XY + Vec2.Left * 4, () => (fire = Stage.FindAll<FireItem>().FirstOrDefault(each => each.Entity.Active)) != null);
        Pictures.Save("L2-4-2-fire");
        game.Until(() => Vec2.Distance(fire!.Entity.Position, pilot.Position) < 1.9f, 180, "the fireball arrives");
        pilot.Steer(fire!.Entity.Position.XY - pilot.Position);
        pilot.Tap(Command.Attack);
        game.Until(() => fire.attackerTag == GlobalDef.Tag_Player, 30, "the fireball is struck back");
        // A positive dot product means that it flies within 90 degrees of the way to the stoker.
        Assert.True(Vec2.Dot(fire.Entity.Up.XY, stoker.Position.XY - fire.Entity.Position.XY) > 0, "It does not fly back at him.");
    }

    [Fact]
    public void The_magistrate_stamps_out_a_dazing_ring_and_lobs_powder_at_a_player_who_keeps_away()
    {
        using var game = new TestGame("L1-5-1");
        CampaignPilot.MakeInvulnerable();
        var pilot = new BossPilot(game);
        pilot.EnterArena();
        var magistrate = Stage.FindAll<Boss1>().Single(boss => boss.isSourceBoss).Entity;
        var (rings, kegs) = (0, new HashSet<Bomb>());
        for (var frame = 0; frame < 2 * Pilot.Patience && (rings < 30 || kegs.Count == 0); frame++)
        {
            // Round and round at a distance, never striking.
            var away = pilot.Position - magistrate.Position.XY;
            // The perpendicular part circles him and the other part holds the distance at 4.5:
            // from 6 units away it pulls 1.5 inwards, from 3 it pushes 1.5 outwards.
            pilot.Steer(away.Perpendicular + away.Normalized * (4.5f - away.Length));
            // The variable rings counts frames with a ring on the stage, not rings, so the picture
            // is taken on the 25th such frame.
            if (Stage.Find<ShockWave>() != null && rings++ == 24)
                Pictures.Save("L1-5-1-ring");
            kegs.UnionWith(Stage.FindAll<Bomb>().Where(bomb => bomb.Entity.Active && bomb.Owner == magistrate));
        }

        Assert.True(rings >= 30 && kegs.Count > 0, $"Rings for {rings} frames, {kegs.Count} kegs.");
    }

    [Fact]
    public void The_third_waves_hammers_slam_cracks_that_run_their_reach_through_a_blade()
    {
        using var game = new TestGame("L6-4-2");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        Wave? crack = null;
        pilot.Fight(() => (crack = Stage.FindAll<Wave>().FirstOrDefault(each => each.Entity.Active)) != null);
        Assert.NotNull(crack);
        var (start, far) = (crack.Entity.Position.XY, 0f);
        game.Step(14);
        Pictures.Save("L6-4-2-crack");
        pilot.Steer(crack.Entity.Position.XY - pilot.Position);
        pilot.Tap(Command.Attack);
        for (var frame = 0; crack.Entity.Active && frame < 120; frame++)
        {
            // The distance is taken only while the crack is active, before each step, so far ends
            // as its reach. If the blade cut it short, far would stay under 4.5.
            far = MathF.Max(far, Vec2.Distance(start, crack.Entity.Position));
            game.Step();
        }

        Assert.False(crack.Entity.Active);
        Assert.InRange(far, 4.5f, 5.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sabres_left_on_a_slab_go_down_with_it(bool taken)
    {
        using var game = new TestGame("L5-1-2");
        var pilot = new Pilot(game).Ready();
        var sabres = Stage.FindAll<WeaponItem>().Single(item => item.m_weaponID == 7).Entity;
        Assert.NotNull(sabres.GetInParents<BrokenFloor>());
        var carried = pilot.Player.GetValidWeaponCount();

        // Across the first run of slabs, stopping for the blade or not.
        pilot.WalkTo(new Vec2(9, -4), within: 0.2f);
        if (taken)
            pilot.PickUp(sabres);
        pilot.Walk(Vec2.Right, 70);
        Pictures.Save($"L5-1-2-slabs-{taken}");
        // IsAlive is asked first, so that a destroyed entity is not asked for its place in the
        // hierarchy. Taken or left, the sabres must go within 120 frames.
        game.Until(() => !sabres.IsAlive() || !sabres.ActiveInHierarchy, 120, "the sabres are gone from the slab");
        Assert.False(pilot.IsDead);
        Assert.Equal(carried + (taken ? 1 : 0), pilot.Player.GetValidWeaponCount());
    }

    [Fact]
    public void The_man_of_the_family_reaches_the_ferry_stairs_with_the_others()
    {
        using var game = new TestGame("L4-3-1");
        CampaignPilot.MakeInvulnerable();
        var townsfolk = Stage.FindAll<Civilian>().Select(each => each.Entity.GetInChildren<Skeleton>()!.Skin);
        Assert.Contains("man", townsfolk);
        Pictures.Save("L4-3-1-family");
        new CampaignPilot(game).FinishScene();
        Assert.Equal("L4-3-2", Stage.ActiveScene.Name);
    }

    [Fact]
    public void A_crate_of_the_granary_holds_a_page_of_the_story()
    {
        using var game = new TestGame("L1-3-2");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        var crate = Stage.FindAll<DropGather>().Single().Entity;
        // No page may lie about beforehand, or the one found later would not prove that it came
        // out of the crate.
        Assert.Null(Stage.Find<GatherItem>());
        pilot.WalkTo(crate.Position.XY + new Vec2(1.2f, 0), within: 0.3f);
        // Up to six blows, with 30 frames after each for the crate to give way; a page ends the
        // blows early.
        for (var blows = 0; blows < 6 && Stage.Find<GatherItem>() == null; blows++)
        {
            pilot.Steer(crate.Position.XY - pilot.Position, 4);
            pilot.Tap(Command.Attack);
            game.Step(30);
        }

        Pictures.Save("L1-3-2-page");
        pilot.PickUp(Stage.Find<GatherItem>()!.Entity);
        Assert.True(CoreRoot.gatherMgr.IsGainGather(1, 3));
    }

    [Fact]
    public void The_windcutter_charged_raises_a_cyclone()
    {
        using var game = new TestGame("L5-2-2");
        var pilot = new Pilot(game).Ready();
        pilot.PickUp(Stage.FindAll<WeaponItem>().Single(item => item.m_weaponID == 11).Entity);
        // The button stays down for 90 frames, and the cyclone is awaited only from its release.
        pilot.Press(Command.Attack);
        game.Step(90);
        pilot.Release(Command.Attack);
        game.Until(() => Stage.Find<Cyclone>() != null, 60, "a cyclone");
        game.Step(20);
        Pictures.Save("L5-2-2-cyclone");
    }

    [Fact]
    public void Dezar_throws_smoke_that_keeps_blinding_the_men_who_stay_in_it()
    {
        // The pilot only stands its ground, so that she has the time to circle and choose her trick.
        using var game = new TestGame("L3-2-1");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        var blinded = new List<Entity>();
        // Only entering counts. A man is added again each time he is blinded, so the list holds
        // repeats, which the last check counts.
        EventMgr.AddListener<Entity, bool>(GlobalDef.SMOKE, (_, enemy, enter) => { if (enter) blinded.Add(enemy); });
        Smoke? smoke = null;
        // The smoke is looked up anew on each turn, ahead of the count, so it cannot be null when
        // the loop ends.
        for (var frame = 0; (smoke = Stage.Find<Smoke>()) == null || blinded.Count == 0; frame++)
        {
            Assert.True(frame < 2 * Pilot.Patience, "She never blinds anyone with smoke.");
            // With no enemy left MinBy gives null, and the pilot stands still, as it does within 3
            // units of one.
            if (Pilot.Enemies.MinBy(enemy => Vec2.Distance(enemy.Entity.Position, pilot.Position)) is { } enemy &&
                Vec2.Distance(enemy.Entity.Position, pilot.Position) > 3)
                pilot.StepTowards(enemy.Entity.Position.XY);
            else
                pilot.Steer(Vec2.Zero);
        }

        pilot.Stop();
        game.Step(30);
        Pictures.Save("L3-2-1-smoke");
        var first = blinded[0];
        game.StepSeconds(2.2f);
        // Had he walked out or the cloud gone, the count below would say nothing about staying in
        // it.
        Assert.True(smoke.Entity.Active && Vec2.Distance(first.Position, smoke.Entity.Position) < 2, "He has left the cloud.");
        Assert.True(blinded.Count(each => each == first) >= 2, "A man who stays in the cloud is not blinded again.");
    }

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no step, and fails
    /// after Pilot.Patience steps. StepTowards is what moves the game on.
    /// </summary>
    private static void WalkUntil(Pilot pilot, Vec2 goal, Func<bool> done)
    {
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < Pilot.Patience, $"Nothing happens on the way to {goal}.");
            pilot.StepTowards(goal);
        }
    }

    /// <summary>
    /// A hard run needs both the "H" scene named by the caller and the two settings made here. The
    /// caller disposes of the game.
    /// </summary>
    private static TestGame Start(string scene, bool hard)
    {
        var game = new TestGame(new PlayOptions { Scene = scene });
        CampaignPilot.MakeInvulnerable();
        if (hard)
        {
            CoreRoot.gameMgr.IsHardMode = true;
            CoreRoot.gameMgr.SetSelectHardMode(true);
        }

        return game;
    }

    /// <summary>How far the archer turns, in degrees, while the pilot steps sideways from a place in front of him in his wind-up.</summary>
    private static float TurnWhileSidestepping(TestGame game, Pilot pilot, Enemy archer, Vec2 place)
    {
        pilot.WalkTo(place, within: 0.15f);
        game.Until(() => archer is { CharacterCurrentState: CharacterState.Attack, attackStage: AttackStage.Begin }, 600, "the wind-up");
        var before = archer.Entity.Up.XY;
        pilot.Walk(archer.Entity.Right.XY, 14);
        game.Step(6);
        var turned = Vec2.Angle(before, archer.Entity.Up.XY);
        // The angle is already taken; waiting out the wind-up makes the next call start with a
        // fresh one instead of the rest of this.
        game.Until(() => archer.attackStage != AttackStage.Begin, 300, "the volley");
        return turned;
    }
}
