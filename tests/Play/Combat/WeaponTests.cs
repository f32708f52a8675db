/*
 * Tries the weapons' blows in a Ring: their reach, their combos, how they fare against a wall, and
 * their use from a horse. Reaches gives the first test one row for each weapon from 0 to 13, and
 * the local Kills sets up a new dummy for every blow. The blows of one row share a Ring, so Kills
 * ends by waiting until the player is idle, checking that nothing of the blow is left, and
 * recentring.
 */
namespace Tests.Play.Combat;

/// <summary>Every weapon, picked up and used with the buttons.</summary>
public sealed class WeaponTests
{
    private const int Stars = 6, Glaive = 9, Windcutter = 11, Chain = 12;

    /// <summary>
    /// The row { 2, 8, 0, 8 } has weapon 2 kill at 8 with its plain and rush-end blows, and its 0
    /// skips the charged one.
    /// </summary>
    public static TheoryData<int, float, float, float> Reaches => new()
    {
        // The weapon, and how far off it kills with its plain, charged and rush-end blow (0: it has none).
        { 0, 1.6f, 1.7f, 2.8f }, { 1, 1.6f, 4.2f, 1.7f }, { 2, 8, 0, 8 }, { 3, 2.2f, 2.4f, 2.8f }, { 4, 1.6f, 6, 1.7f },
        { 5, 1.6f, 6, 2.2f }, { 6, 8, 8, 8 }, { 7, 1.6f, 1.7f, 2.7f }, { 8, 3.2f, 0, 3.2f }, { 9, 2.2f, 2.4f, 2.4f },
        { 10, 1.6f, 5, 6 }, { 11, 4.5f, 5, 4.5f }, { 12, 4.2f, 3, 2.2f }, { 13, 1.6f, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void EachBlowKillsAtItsReachAndEnds(int weapon, float plain, float charged, float rushEnd)
    {
        using var ring = new Ring(weapon);

        Kills("plain", plain, () => ring.Pilot.Tap(Command.Attack));
        if (charged > 0)
        {
            // The charge is built up before the dummy exists, so the release is what strikes it.
            ring.Pilot.Press(Command.Attack);
            ring.Step(130);
            Kills("charged", charged, () => ring.Pilot.Release(Command.Attack));
        }

        // The attack must follow the rush closely to be its end blow: PlaceAhead takes only three
        // frames between the two.
        ring.Pilot.Tap(Command.Rush);
        ring.UntilIdle();
        Kills("rush-end", rushEnd, () => ring.Pilot.Tap(Command.Attack));

        void Kills(string blow, float distance, Action strike)
        {
            var dummy = ring.PlaceAhead(Ring.Dummy, distance);
            strike();
            ring.Picture($"{weapon:00}-{blow}", 7);
            ring.Until(() => dummy.life <= 0, 90, $"the {blow} blow kills");
            ring.UntilIdle();
            // The blow's colliders must be gone as soon as the player is idle, while thrown
            // weapons get another 150 frames to disappear.
            Assert.Empty(ring.Player.Entity.Find("AttackColliders")!.GetAllInChildren<Weapon>());
            ring.Step(150);
            Assert.Empty(Stage.FindAll<RemoteWeaponBase>());
            ring.Recentre();
        }
    }

    [Theory]
    [InlineData(WeaponIds.Skarnel, "return")]
    [InlineData(7, "return", "whirl")]
    [InlineData(WeaponIds.SunMoon, "return", "whirl")]
    public void PressingAgainRunsThroughTheCombo(int weapon, params string[] followers)
    {
        using var ring = new Ring(weapon);
        var skill = ring.Player.attackTrigger.CurSkillPlayInfo!.skillContainer;
        ring.Pilot.Tap(Command.Attack);
        foreach (var state in followers)
        {
            ring.Step(4);
            ring.Pilot.Tap(Command.Attack);
            // The name is null until a follow-up is queued, which counts as not yet. Only its
            // ending is compared, so the part in front may differ between weapons.
            ring.Until(() => skill.nextPlayStateName?.EndsWith(state) == true, 20, state);
        }

        ring.UntilIdle();
    }

    [Theory]
    [InlineData(WeaponIds.FlyKnife)]
    [InlineData(WeaponIds.Flash)]
    [InlineData(Stars)]
    [InlineData(Windcutter)]
    [InlineData(Chain)]
    public void NothingPassesAWallThePlayerLeansOn(int weapon)
    {
        using var ring = new Ring(weapon);
        // The long walk ends against the east wall, so a dummy placed 2.5 ahead stands on its far
        // side.
        ring.Pilot.Walk(Vec2.Right, 200);
        var (start, sheltered) = (ring.Pilot.Position, ring.PlaceAhead(Ring.Dummy, 2.5f));
        ring.Pilot.Hold(Command.Attack, 100);
        // These further frames let anything thrown during the hold finish its flight before the
        // dummy's life is read.
        ring.Step(90);
        Assert.Equal(1, sheltered.life);
        // The player must not have been carried along by its own weapon either.
        Assert.Equal(start.X, ring.Pilot.Position.X, 0.3f);
    }

    [Theory]
    [InlineData(WeaponIds.DiaoDao)]
    [InlineData(Glaive)]
    public void ARidersWeaponKillsFromTheSaddle(int weapon)
    {
        using var ring = new Ring(weapon);
        ring.Pilot.Mount(Stage.FindAll<Horse>()[0].Entity);
        ring.Pilot.Walk(Vec2.Right, 30);
        // The glaive's target stands within its short reach and the other weapon's at 6; attack
        // stays pressed until the dummy falls.
        var dummy = ring.PlaceAhead(Ring.Dummy, weapon == Glaive ? 2.2f : 6);
        ring.Pilot.Press(Command.Attack);
        ring.Picture($"{weapon:00}-mounted", 12);
        ring.Until(() => dummy.life <= 0, 120, "the guard is ridden down");
        ring.Pilot.Release(Command.Attack);
        ring.UntilIdle();
    }
}
