namespace Engine.Scenes;

public sealed partial class Entity
{
    private readonly List<Entity> children = [];

    /// <summary>Set on the top entities of a scene only.</summary>
    private Scene? scene;

    public Entity? Parent { get; private set; }

    /// <summary>In sibling order. Index it on hot paths: <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<Entity> Children => children;

    public Entity Root => Parent?.Root ?? this;

    public Scene? Scene => Root.scene;

    /// <summary>The names from the top of the scene down to this entity, joined by '/'.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Changes whenever a child joins, leaves or changes place.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Raised when a child has joined, before it takes its pose under this entity, and when one has left.</summary>
    public event Action? ChildJoinedOrLeft;

    /// <summary>The place among the siblings; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenVersion += 1;
            if (listenedBelow > 0)
                Parent?.ListChildren();
        }
    }

    private List<Entity>? Siblings => Parent?.children ?? scene?.TopEntities;

    /// <summary>Moves this under another entity, or with null to the top of its scene, as the last sibling.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || beingDestroyed)
            return;
        if (parent != null && parent.IsInside(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\", which is inside it.");

        var (position, rotation, scale, home) = (Position, Rotation, WorldScale, Scene);
        Leave();
        Join(parent, home);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Lets this entity, with everything above and below it, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var (root, kept) = (Root, Runtime.Current.World.Kept);
        if (root.scene == kept || root.scene == null)
            return;
        root.Leave();
        root.Join(null, kept);
    }

    /// <summary>True for the other entity itself and for anything below it.</summary>
    public bool IsInside(Entity other) => this == other || (Parent?.IsInside(other) ?? false);

    /// <summary>The child of that name, or the descendant at a path such as "View/Hand"; active or not.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth; active or not.</summary>
    public Entity? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void Join(Entity? parent, Scene? home = null)
    {
        Parent = parent.OrNull();
        scene = Parent == null ? home ?? Runtime.Current.World.ActiveScene : null;
        Deepen(Parent == null ? 0 : Parent.depth + 1);
        Siblings!.Add(this);
        Parent?.ChildrenVersion += 1;
        Parent?.CountListened(listenedBelow);
        if (listenedBelow > 0)
            Parent?.ListChildren();
        Invalidate();
        Parent?.ChildJoinedOrLeft?.Invoke();
    }

    internal void Leave()
    {
        Siblings?.Remove(this);
        var parent = Parent;
        parent?.ChildrenVersion += 1;
        parent?.CountListened(-listenedBelow);
        (Parent, scene) = (null, null);
        if (listenedBelow > 0)
            parent?.ListChildren();
        parent?.ChildJoinedOrLeft?.Invoke();
    }
}
