namespace Engine.Navigation;

/// <summary>Gives a scene its walk map, scanned from the colliders before the first frame.</summary>
public sealed class NavGrid : Component, IMapReader
{
    /// <summary>The ground to scan; left empty, that of the scene's map.</summary>
    public Rect area;

    public LayerSet obstacles;
    public float spacing = 0.5f;

    /// <summary>How far a walkable node is from the nearest obstacle, at least.</summary>
    public float clearance = 0.3f;

    private static NavigationSystem Navigation => Runtime.Get<NavigationSystem>();

    public void ReadMap(CharMap map) => area = area.Width > 0 ? area : map.Bounds;

    /// <summary>
    /// Probes only the nodes within the clearance of an obstacle's bounds, the only ones that can be blocked: on open ground
    /// most of a large grid is walkable without a query.
    /// </summary>
    internal WalkMap Survey()
    {
        var reach = area.Grown(2 * spacing + clearance);
        var near = new List<Rect>();
        foreach (var obstacle in Probe.OverlapBoxAll(reach.Center, reach.Size, 0, obstacles))
            near.Add(obstacle.Bounds.Grown(clearance));
        return new(area, spacing, point => Probe.OverlapCircle(point, clearance, obstacles) == null, near);
    }

    protected override void Created() => Navigation.Register(this);

    protected override void Started()
    {
        if (Navigation.Map == null)
            Navigation.Scan();
    }

    protected override void Destroyed() => Navigation.Unregister(this);
}
