namespace Engine.Navigation;

/// <summary>A planned walk. Its owner reuses it for the next plan.</summary>
public sealed class Route
{
    /// <summary>From the start to the goal, or to the reachable point nearest to the goal.</summary>
    public List<Vec2> Waypoints { get; } = new(16);

    /// <summary>There was nowhere to walk at all.</summary>
    public bool Failed => Waypoints.Count == 0;
}
