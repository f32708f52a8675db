using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The live colliders in a grid of cells and a tree of boxes for each layer, the small ones in the grid and the rest in the tree,
/// brought up to date only when someone asks. A question walks only the layers it asks about, so that a probe for the ground
/// under a crowd does not walk the crowd.
/// </summary>
internal sealed class CollisionWorld : Service
{
    private static readonly Comparison<Collider> ByAge = static (a, b) => a.InstanceId.CompareTo(b.InstanceId);

    private readonly DynamicTree<Collider>[] trees = new DynamicTree<Collider>[32];
    private readonly ColliderGrid[] grids = new ColliderGrid[32];
    private readonly List<Collider> near = [];

    /// <summary>
    /// The colliders to file again. Each is held in a struct: a reference stored straight into an array of a class that others
    /// derive from is checked against the array's type, which reads the collider, and every step of every walker in a crowd
    /// would pay that read long before the collider is filed.
    /// </summary>
    private readonly List<Waiting> moved = [];
    private readonly ContactTracker contacts;
    private readonly BroadPhaseQueryCallback collect;

    /// <summary>The layers that have a tree or a grid.</summary>
    private int filedLayers;

    private DynamicTree<Collider> searched = null!;

    /// <summary>Something was switched on since contacts were last looked for.</summary>
    private bool hasNewcomers;

    public CollisionWorld() => (contacts, collect) = (new(this), Collect);

    public List<Collider> SpareColliders { get; } = [];
    public List<CastHit> SpareHits { get; } = [];

    public void Add(Collider collider)
    {
        File(collider);
        hasNewcomers = true;
        Listen(collider);
    }

    public void Listen(Collider collider) => contacts.Listen(collider);

    public void Remove(Collider collider)
    {
        if (collider.GridIndex >= 0)
        {
            grids[collider.FiledLayer].Remove(collider);
            return;
        }
        // The tree keeps a freed node's data until the node is taken again, which would hold the collider, and through the build
        // that made its entity the whole scene it was in, long after that scene has gone.
        var tree = trees[collider.FiledLayer];
        tree.SetUserData(collider.Proxy, null!);
        tree.RemoveProxy(collider.Proxy);
        collider.Proxy = -1;
    }

    /// <summary>Moves a collider whose entity changed layer to its new layer.</summary>
    public void Refile(Collider collider)
    {
        if (!collider.IsFiled || collider.FiledLayer == collider.Entity.Layer)
            return;
        Remove(collider);
        File(collider);
    }

    /// <summary>Files the collider again at the next question; its entity keeps it from being listed twice.</summary>
    public void MarkMoved(Collider collider) => moved.Add(new(collider));

    /// <summary>The colliders that may reach into an area, oldest first. The list is only good until the next call.</summary>
    public List<Collider> Near(Rect area, int layers)
    {
        CatchUp();
        near.Clear();
        var box = Box(area);
        for (var left = layers & filedLayers; left != 0; left &= left - 1)
        {
            var layer = BitOperations.TrailingZeroCount(left);
            grids[layer]?.Collect(area, near);
            if (trees[layer] is { } tree)
                (searched = tree).Query(collect, ref box);
        }

        // Sorted once at the end: inserting each in its place would cost a crowd the square of its size.
        if (near.Count > 1)
            near.Sort(ByAge);
        return near;
    }

    public List<Collider> Overlapping(Hull shape, int layers, List<Collider> results, Collider? except = null)
    {
        results.Clear();
        foreach (var collider in Near(shape.Bounds, layers))
        {
            if (collider != except && collider.Hull.Overlaps(shape))
                results.Add(collider);
        }
        return results;
    }

    protected internal override void FixedStepEnded() => FindContacts(reportStays: true);

    protected internal override void FrameEnded()
    {
        // One frame in six has no fixed step, and a hit box that is on for just that frame must still hit.
        if (hasNewcomers && Clock.Scale > 0 && !Clock.HasFixedStepNextFrame)
            FindContacts(reportStays: false);
    }

    /// <summary>
    /// A pose that is not a number would poison the whole tree; such a collider is filed at the origin, where it touches nothing.
    /// </summary>
    private static AABB Box(Rect area) => area.Min.IsFinite && area.Max.IsFinite
        ? new(new AetherVector(area.Left, area.Bottom), new AetherVector(area.Right, area.Top))
        : default;

    private void FindContacts(bool reportStays)
    {
        hasNewcomers = false;
        contacts.Update(reportStays);
    }

    private void CatchUp()
    {
        // Each collider, then its entity's pose and its shape, are asked for a few ahead of their turn.
        for (int i = 0, count = moved.Count; i < count; i++)
        {
            if (i + 8 < count)
                CacheHint.Fetch(moved[i + 8].Collider);
            if (i + 4 < count)
                moved[i + 4].Collider.FetchPlace();
            var collider = moved[i].Collider;
            collider.Entity.CollidersMoved = false;
            if (!collider.IsFiled)
                continue;
            var bounds = collider.Bounds;
            if (ColliderGrid.Fits(bounds) != collider.GridIndex >= 0)
            {
                // It has grown out of the grid's cells, or shrunk into them.
                Remove(collider);
                File(collider);
            }
            else if (collider.GridIndex >= 0)
            {
                grids[collider.FiledLayer].Move(collider, bounds);
            }
            else
            {
                var box = Box(bounds);
                trees[collider.FiledLayer].MoveProxy(collider.Proxy, ref box, AetherVector.Zero);
            }
        }
        moved.Clear();
    }

    private void File(Collider collider)
    {
        var layer = collider.FiledLayer = collider.Entity.Layer;
        filedLayers |= 1 << layer;
        var bounds = collider.Bounds;
        if (ColliderGrid.Fits(bounds))
        {
            (grids[layer] ??= new()).Add(collider, bounds);
            return;
        }

        var tree = trees[layer] ??= new();
        var box = Box(bounds);
        collider.Proxy = tree.AddProxy(ref box);
        tree.SetUserData(collider.Proxy, collider);
    }

    private readonly record struct Waiting(Collider Collider);

    private bool Collect(int proxy)
    {
        near.Add(searched.GetUserData(proxy));
        return true;
    }
}
