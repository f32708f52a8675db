/*
 * Records an entity's parent and local pose at construction and, on request, those of its whole
 * subtree as nested snapshots. Restore puts them back from the top down.
 */
namespace Quellin;

/// <summary>An entity's parent and local pose, to be put back later.</summary>
public sealed class TransformSnapshot(Entity transform, bool withChildren = false)
{
    public Entity Transform => transform;
    public Entity? Parent { get; } = transform.Parent;
    public Vec3 LocalPosition { get; } = transform.LocalPosition;
    public Quat LocalRotation { get; } = transform.LocalRotation;
    public Vec3 LocalScale { get; } = transform.LocalScale;

    public TransformSnapshot[]? ChildrenSnapshots { get; } =
        withChildren ? [.. transform.Children.Select(child => new TransformSnapshot(child, withChildren: true))] : null;

    public void Restore()
    {
        // A dead entity ends the walk here, so its children's snapshots are not restored either.
        if (!transform.IsAlive())
            return;
        // The parent goes first, since the local pose set next is relative to it.
        if (transform.Parent != Parent.OrNull())
            transform.SetParent(Parent.OrNull());
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        foreach (var child in ChildrenSnapshots ?? [])
            child.Restore();
    }
}
