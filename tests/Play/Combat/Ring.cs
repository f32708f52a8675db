/*
 * Sets up a Yard in which a test can begin fighting at once. The constructor builds the map, has
 * the Pilot pick up the weapon lying there and brings the player back to its starting place.
 * PlaceAhead then puts enemies relative to wherever the player stands, while steps and waits are
 * passed on to the Yard, which Dispose ends.
 */
namespace Tests.Play.Combat;

/// <summary>
/// An open yard with the player in the middle, facing right, holding a weapon it has picked up. A wall stands to the east.
/// </summary>
internal sealed class Ring : IDisposable
{
    public const string Dummy = "Prefabs/Trials/Dummy";

    /// <summary>
    /// The rows are 32 cells wide. Row 10 has the player in column 12 and the weapon in column 14,
    /// and the inner wall runs down column 26.
    /// </summary>
    private static readonly string Map = string.Join('\n', Enumerable.Range(0, 21).Select(row => row switch
    {
        0 or 20 => new string('#', 32),
        10 => "#...........P.W...........#....#",
        16 => "#...H.....................#..X.#",
        _ => "#.........................#....#",
    }));

    private readonly Yard yard;
    private readonly Vec2 centre;

    public Ring(int weapon = WeaponIds.Skarnel)
    {
        // Doubled braces come out as single ones, so weapon 3 writes m_weaponID: 3 into the legend
        // for W.
        yard = new Yard(Map, extra: $"legend: {{ W: {{ inherits: Prefabs/Scene/WeaponItem, WeaponItem: {{ m_weaponID: {weapon} }} }} }}");
        centre = Pilot.Position;
        Pilot.PickUp(Stage.FindAll<WeaponItem>()[0].Entity);
        Assert.True(Player.IsCurWeapon(weapon));
        Recentre();
    }

    public Pilot Pilot => yard.Pilot;

    public PlayerController Player => yard.Player;

    public void Recentre()
    {
        // Setting the position does not turn the player, so a short walk to the right does.
        Player.Entity.Position = centre;
        Pilot.Walk(Vec2.Right, 20);
    }

    /// <summary>Puts an enemy in front of the player, facing it.</summary>
    public Enemy PlaceAhead(string template, float distance)
    {
        var (from, facing) = (Player.Entity.Position, Player.Entity.Up);
        var enemy = GlobalFunctions.CreateGameObject(template, from + facing * distance, Quat.Facing(-facing))!.Get<Enemy>()!;
        Step(3);
        return enemy;
    }

    public void Picture(string name, int after = 0)
    {
        Step(after);
        Pictures.Save(name);
    }

    public void Step(int frames) => yard.Step(frames);

    public void Until(Func<bool> condition, int frames, string what) => yard.Until(condition, frames, what);

    public void UntilIdle() => yard.UntilIdle();

    public void Dispose() => yard.Dispose();
}
