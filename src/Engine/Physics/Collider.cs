namespace Engine.Physics;

/// <summary>
/// A shape that queries find and that reports contacts to the <see cref="IContactListener"/>s of its entity. There are no
/// bodies: it is wherever its entity is, on its entity's layer.
/// </summary>
public abstract class Collider : Component
{
    private Vec2[] worldPoints = [];
    private float worldRadius;
    private int shapeVersion = -1;
    private Action? refile;

    /// <summary>The shape's centre in the entity's space.</summary>
    public Vec2 Offset { get; set => Change(ref field, value); }

    /// <summary>For the game to tell a zone from something solid; queries and contacts treat both alike.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box round the shape in the world, also while the collider is off.</summary>
    public Rect Bounds => Hull.Bounds;

    /// <summary>Its place in its layer's tree, or -1.</summary>
    internal int Proxy { get; set; } = -1;

    /// <summary>Its place among its layer's <see cref="ColliderGrid"/>'s members, or -1.</summary>
    internal int GridIndex { get; set; } = -1;

    internal bool IsFiled => Proxy >= 0 || GridIndex >= 0;

    /// <summary>The layer whose tree or grid holds it.</summary>
    internal int FiledLayer { get; set; }

    /// <summary>The box and the cells it is filed under in a grid.</summary>
    internal Rect FiledBox { get; set; }
    internal ColliderGrid.Cells FiledCells { get; set; }

    /// <summary>The last question of its grid that has met it, so that one in several cells is answered once.</summary>
    internal int Question { get; set; }
    internal bool IsListening { get; set; }

    /// <summary>Counts the times it was switched on, so that off and on again is a new contact.</summary>
    internal int Life { get; private set; }

    internal List<Contact> Contacts => field ??= [];

    internal Hull Hull
    {
        get
        {
            if (shapeVersion != Entity.PoseVersion)
                Place();
            return new(worldPoints, worldRadius);
        }
    }

    private protected abstract int PointCount { get; }

    private protected virtual float LocalRadius => 0;

    public bool Contains(Vec2 point) => Hull.Overlaps(new(new(in point), 0));

    public bool Overlaps(Collider other) => Hull.Overlaps(other.Hull);

    /// <summary>The point itself when it is inside.</summary>
    public Vec2 ClosestPoint(Vec2 point) => Hull.ClosestPoint(point);

    protected override void Enabled()
    {
        Life++;
        Entity.AddCollider(this);
        Entity.LayerChanged += refile ??= Refile;
        Runtime.Get<CollisionWorld>().Add(this);
    }

    // A listener may have been added in code just after the collider.
    protected override void Started() => Runtime.Get<CollisionWorld>().Listen(this);

    protected override void Disabled()
    {
        Entity.RemoveCollider(this);
        Entity.LayerChanged -= refile;
        Runtime.Get<CollisionWorld>().Remove(this);
    }

    private protected abstract Vec2 LocalPoint(int index);

    /// <summary>Asks for what placing the shape reads and writes: its entity's pose and its points.</summary>
    internal void FetchPlace()
    {
        Entity.FetchPose();
        CacheHint.Fetch(worldPoints);
    }

    private protected void Change<T>(ref T measure, T value)
    {
        (measure, shapeVersion) = (value, -1);
        if (IsFiled)
            Entity.MarkCollidersMoved();
    }

    private void Refile() => Runtime.Get<CollisionWorld>().Refile(this);

    private void Place()
    {
        if (worldPoints.Length != PointCount)
            worldPoints = new Vec2[PointCount];
        for (var i = 0; i < worldPoints.Length; i++)
            worldPoints[i] = Entity.ToWorld(Offset + LocalPoint(i));

        // A mirrored entity, or a polygon written clockwise, turns the winding round.
        if (worldPoints is [var a, var b, var c, ..] && Vec2.Cross(b - a, c - b) < 0)
            worldPoints.AsSpan().Reverse();
        worldRadius = LocalRadius * MathF.Max(MathF.Abs(Entity.WorldScale.X), MathF.Abs(Entity.WorldScale.Y));
        shapeVersion = Entity.PoseVersion;
    }
}
