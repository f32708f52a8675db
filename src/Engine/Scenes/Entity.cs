namespace Engine.Scenes;

/// <summary>An object of the world: a named place in the hierarchy, with a pose and components.</summary>
public sealed partial class Entity : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool active = true, beingDestroyed, activeInHierarchy;

    /// <summary>Makes an empty, active entity under a parent, or at the top of the active scene.</summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Join(parent);
        RefreshActivity();
    }

    private Entity() => Name = "";

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (ActiveInHierarchy)
                Runtime.Current.World.Retag(this, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>Raised when <see cref="Layer"/> changes, so that what files the entity by its layer can file it again.</summary>
    internal event Action? LayerChanged;

    /// <summary>An index into <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The entity's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when this and everything above it is switched on, in a scene.</summary>
    public bool ActiveInHierarchy { get => activeInHierarchy; private set => activeInHierarchy = value; }

    /// <summary>True for a template, which is in no scene, runs no hooks and is only there to be read and copied.</summary>
    public bool IsTemplate => !IsDestroyed && Scene == null;

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component made by the caller, so that its fields are set before its first hook runs.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this entity or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this entity, appended to a list of the caller's or a new one.</summary>
    public List<T> GetAll<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        return results;
    }

    /// <summary>Every such component on this entity and below it, appended to a list of the caller's or a new one.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results = GetAll(results);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    public override void DestroyNow()
    {
        if (beingDestroyed)
            return;
        Active = false;
        if (!beingDestroyed)
            Dismantle();
    }

    public override string ToString() => Name;

    /// <summary>An entity outside any scene, for the content builder to fill in.</summary>
    internal static Entity Dormant(string name, bool active, Entity? parent)
    {
        var entity = new Entity { Name = name, active = active, Parent = parent, depth = parent == null ? 0 : parent.depth + 1 };
        parent?.children.Add(entity);
        return entity;
    }

    internal void Attach(Component component)
    {
        component.Entity = this;
        component.Overridden = HookTable.Of(component.GetType());
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Flags first, hooks second: a hook already sees everything that wakes or sleeps with it.</summary>
    internal void RefreshActivity()
    {
        var world = Runtime.Current.World;
        var affected = world.RentList();
        PropagateActivity(affected);
        foreach (var component in affected)
            component.Refresh();
        world.ReturnList(affected);
    }

    internal void PropagateActivity(List<Component> affected)
    {
        var wanted = active && !beingDestroyed && (Parent?.ActiveInHierarchy ?? scene != null);
        if (wanted == ActiveInHierarchy)
            return;
        ActiveInHierarchy = wanted;
        Runtime.Current.World.Retag(this, wanted ? Untagged : Tag, wanted ? Tag : Untagged);
        foreach (var component in components)
        {
            if (!wanted)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    private void Dismantle()
    {
        beingDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        if (children.Count > 0)
        {
            foreach (var child in children.ToArray())
            {
                if (child.Parent == this && !child.beingDestroyed)
                    child.Dismantle();
            }
        }

        foreach (var component in components)
            component.IsDestroyed = true;
        components.Clear();
        IsDestroyed = true;

        // A stale reference keeps answering with the place where the entity ended.
        var position = Position;
        Leave();
        LocalPosition = position;
    }
}
