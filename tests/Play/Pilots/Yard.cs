namespace Tests.Play;

/// <summary>A game on a small map written by the test, with the legend of the player's trial scene and a pilot at the controls.</summary>
public sealed class Yard : TestGame
{
    /// <param name="extra">More of the scene's file, such as settings or legend.</param>
    public Yard(string map, Device device = Device.Pad, string extra = "")
        : base("Court", ("Scenes/Court.yaml", $"inherits: Scenes/Trials/Training\n{extra}\nmap: |\n  {map.ReplaceLineEndings("\n  ")}")) =>
        Pilot = new Pilot(this, device).Ready();

    public Pilot Pilot { get; }

    public PlayerController Player => Pilot.Player;

    /// <summary>Counts how often a bus event without arguments is raised from now on.</summary>
    public static Func<int> Count(string eventName)
    {
        var count = 0;
        EventMgr.AddListener(eventName, () => count++);
        return () => count;
    }

    public void UntilIdle() => Until(() => Player.CharacterCurrentState == CharacterState.Idle, 120, "the player is idle");
}
