/*
 * Earns achievements by playing: a test brings the player to where the stunt works, gives the
 * input, and has Earns wait until the achievement with that id is complete. Stunts in campaign
 * maps use a TestGame; the others use a Yard, a small map drawn as text, which Facing fills with a
 * weapon and one enemy. Armed picks up the weapon lying in the map, so it comes before the blow
 * that needs it. One test plays nothing and only gathers the weapon numbers found in a list of
 * maps.
 */
namespace Tests.Play.Campaign;

/// <summary>The achievements that need a stunt, each earned by input alone. Where a stunt needs a stage, it is the campaign's.</summary>
public class FeatTests
{
    /// <summary>
    /// The third row holds the player, the weapon two cells on and the enemy six cells on; the
    /// fourteen empty rows below leave room for an enemy far down.
    /// </summary>
    private static readonly string Lane = string.Join('\n',
        ["############", "#..........#", "#.P.W...Q..#", .. Enumerable.Repeat("#..........#", 14), "############"]);

    [Fact]
    public void OneRushDucksBothAnglers()
    {
        using var game = new TestGame("L3-1-2");
        var pilot = new Pilot(game).Ready();
        pilot.WalkTo(new Vec2(13, -8), within: 0.1f);
        pilot.Walk(Vec2.Right, 10);
        Rush(pilot, Vec2.Right);
        Earns(game, "yuanYangXiShui");
    }

    [Fact]
    public void OneRushOfTheRingedBladeStunsTheFileOfRecruits()
    {
        using var game = new TestGame("L3-3-2");
        var pilot = Armed(new Pilot(game).Ready());
        pilot.WalkTo(new Vec2(16.6f, -20), within: 0.1f);
        Rush(pilot, Vec2.Right);
        Earns(game, "weiZhenSanJun");
    }

    [Fact]
    public void OneQuakeFellsTheFileOfRecruits()
    {
        using var game = new TestGame("L3-3-2");
        var pilot = Armed(new Pilot(game).Ready());
        CampaignPilot.MakeInvulnerable();
        // The button is held through the charge and both walks, and is let go only at the end of
        // the second.
        pilot.Press(Command.Attack);
        game.Step(90);
        pilot.WalkTo(new Vec2(16, -19));
        pilot.WalkTo(new Vec2(19, -18.9f));
        pilot.Release(Command.Attack);
        Earns(game, "yiYiDangShi");
    }

    [Fact]
    public void AnArrowStruckBackKillsItsArcher()
    {
        using var game = Facing("Archer");
        for (var tries = 0; tries < 5 && Pilot.Enemies.Any(); tries++)
        {
            // With no arrow in the air the comparison with null is false, so the wait goes on. The
            // blow comes once the arrow is less than 2.4 units to the player's right.
            game.Until(() => Stage.Find<Bullet>()?.Entity.Position.X < game.Pilot.Position.X + 2.4f, 600, "an arrow");
            game.Pilot.Tap(Command.Attack);
            game.Step(60);
        }

        Earns(game, "jieDaoShaRen");
    }

    [Fact]
    public void AKnifeThrownIntoWhirlingHammersComesBack()
    {
        using var game = Facing("Hammerer");
        Armed(game.Pilot);
        game.Until(() => Pilot.Enemies.Single().GetCurrentActiveWeapon() != null, 600, "the hammers whirl");
        game.Pilot.Tap(Command.Attack);
        Earns(game, "ziShiQiGuo");
    }

    [Fact]
    public void AKnifeKillsBeyondTheEdgeOfTheScreen()
    {
        using var game = Facing("Guard", offset: "[-4.7, -11]");
        Armed(game.Pilot).Walk(Vec2.Down, 10);
        game.Pilot.Tap(Command.Attack);
        Earns(game, "baiBuChuanYang");
    }

    [Fact]
    public void OneGuardIsGoodForTenClashes()
    {
        using var game = new TestGame("L1-1-1");
        CampaignPilot.MakeInvulnerable();
        var pilot = new Pilot(game).Ready();
        var guard = Pilot.Enemies.MinBy(enemy => Vec2.Distance(pilot.Position, enemy.Entity.Position))!;
        pilot.WalkTo(guard.Entity.Position, within: 1.2f);
        // Running out of frames ends this loop without a failure of its own; it shows only when
        // Earns waits in vain.
        while (CoreRoot.gameMgr.levelParams.pinDaoCount < 10 && Clock.Frame < Pilot.Patience)
        {
            game.Until(() => guard is { attackStage: AttackStage.Begin, CharacterCurrentState: CharacterState.Attack }, 600, "wind-up");
            game.Until(() => guard.GetCurrentActiveWeapon() != null, 120, "the blow");
            pilot.Tap(Command.Attack);
            game.Step(30);
        }

        while (Stage.ActiveScene.Name.StartsWith("L1-1-"))
            new CampaignPilot(game).FinishScene();
        Earns(game, "chenReDaTie");
    }

    [Fact]
    public void ADawdlerWhoNeverRushesPassesFiveLevelsWithTheLowestRank()
    {
        using var game = new TestGame("L3-1-1");
        foreach (var level in new[] { "L3-1-", "L3-3-", "L4-1-", "L4-4-", "L5-2-" })
        {
            // The game is restarted, not made anew, so that what was done in one level can count
            // towards the five.
            game.Restart(level + "1");
            CampaignPilot.MakeInvulnerable();
            var pilot = new CampaignPilot(game) { Rushes = false };
            pilot.Ready().Walk(Vec2.Up, 2);
            game.StepSeconds(240);
            while (Stage.ActiveScene.Name.StartsWith(level))
                pilot.FinishScene();
        }

        Earns(game, "xianTingXinBu");
        Earns(game, "swordGuy2");
    }

    [Fact]
    public void OneLevelOffersFourWeapons()
    {
        using var game = new TestGame("L3-3-1");
        CampaignPilot.MakeInvulnerable();
        var pilot = new CampaignPilot(game);
        while (Stage.ActiveScene.Name.StartsWith("L3-3-"))
        {
            var walker = new Pilot(game).Ready();
            walker.Tap(Command.Attack);
            // The first tap uses what the player carries on arrival, this one the weapon picked up
            // in the map.
            Armed(walker).Tap(Command.Attack);
            pilot.FinishScene();
        }

        Earns(game, "huaShiYanWu");
    }

    [Fact]
    public void EveryWeaponLiesSomewhereInTheCampaign()
    {
        string[] maps =
            ["L1-1-1", "L1-2-1", "L3-3-2", "L3-3-3", "L3-1-2", "L3-3-1", "L4-2-1", "L4-1-2", "L5-1-1", "L5-2-2", "L6-1-1", "L6-2-1"];
        var found = new SortedSet<int>();
        foreach (var map in maps)
        {
            using var game = new TestGame(map);
            found.UnionWith(Stage.FindAll<WeaponItem>().Select(item => item.m_weaponID));
        }

        // A sorted set drops repeats and gives the numbers in order, so a missing number fails,
        // and so does a 14.
        Assert.Equal(Enumerable.Range(1, 13), found);
    }

    [Theory]
    [InlineData("~", "buShiShuiXing")]
    [InlineData("/", "lieHuoFenShen")]
    public void WalkingIntoHarmIsAFeatToo(string harm, string id)
    {
        using var game = new Yard($"#######\n#.P.{harm}##\n#######");
        game.Pilot.Walk(Vec2.Right, 22);
        Earns(game, id, within: 600);
    }

    /// <summary>An invulnerable player with flying knives at its feet, and one enemy down the lane.</summary>
    private static Yard Facing(string kind, string offset = "[0, 0]")
    {
        // With two dollar signs only double braces are filled in; the single ones stay as part of
        // the legend.
        var game = new Yard(Lane, extra: $$"""
            legend:
              W: { inherits: Prefabs/Scene/WeaponItem, WeaponItem: { m_weaponID: 2 } }
              Q: { inherits: Prefabs/Enemy/Army/{{kind}}, rotation: 90, position: {{offset}} }
            """);
        CampaignPilot.MakeInvulnerable();
        game.Pilot.Walk(Vec2.Right, 10);
        return game;
    }

    /// <summary>
    /// Takes the first weapon found, so the map needs one. Returns the same pilot, for chaining,
    /// after 20 frames.
    /// </summary>
    private static Pilot Armed(Pilot pilot)
    {
        pilot.PickUp(Stage.Find<WeaponItem>()!.Entity);
        pilot.Game.Step(20);
        return pilot;
    }

    /// <summary>
    /// The direction is set before the tap, so that the rush has one to follow, and Stop comes
    /// last.
    /// </summary>
    private static void Rush(Pilot pilot, Vec2 direction)
    {
        pilot.Steer(direction);
        pilot.Tap(Command.Rush);
        pilot.Stop();
    }

    /// <summary>
    /// Steps the game until the achievement is complete, and fails with its id after 120 frames
    /// unless the caller allows more.
    /// </summary>
    private static void Earns(TestGame game, string id, int within = 120) =>
        game.Until(() => CoreRoot.achievementMgr.dicAchievements[id].IsComplete, within, $"{id} is earned");
}
