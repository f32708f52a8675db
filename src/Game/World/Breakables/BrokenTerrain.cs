namespace Game.World.Breakables;

/// <summary>A piece of broken ground that can tell whether a point lies near its middle.</summary>
public class BrokenTerrain : Component, IContactListener
{
    public float centerRadius = 0.2f;

    private readonly List<Collider> found = [];
    private Collider? myCollider;

    /// <summary>Whether the last object to touch it stood near its middle.</summary>
    public bool IsCenterTouched { get; private set; }

    public void ContactEntered(Collider other)
    {
        if (other.IsAlive() && !other.IsRushingPlayer())
            IsCenterTouched = isTerrainCenter(other.Entity.Position);
    }

    public bool isTerrainCenter(Vec3 position)
    {
        var offset = position - Entity.Position;
        return -offset.X <= Margin(Vec3.Left) && offset.X <= Margin(Vec3.Right)
            && offset.Y <= Margin(Vec3.Up) && -offset.Y <= Margin(Vec3.Down);
    }

    public bool hasBrokenTerrain(Vec3 position)
    {
        Probe.OverlapCircleAll(position, 0, LayerSet.All, found);
        return found.Exists(static collider => collider.Get<BrokenTerrain>() != null);
    }

    public void RestartCollider() => myCollider?.Rearm();

    protected override void Created() => myCollider = Get<Collider>();

    protected override void Tick() => RestartCollider();

    /// <summary>The middle reaches right up to a neighbouring piece.</summary>
    private float Margin(Vec3 side) => hasBrokenTerrain(Entity.Position + side) ? 0.5f : centerRadius;
}
