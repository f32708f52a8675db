namespace Engine.Scenes;

/// <summary>The bookkeeping behind entities and components: who ticks, who waits to start, who is doomed, who has which tag.</summary>
internal sealed class World
{
    private readonly Roster[] rosters = [new(TickPhase.Fixed), new(TickPhase.Tick), new(TickPhase.Late)];
    private readonly Queue<Component> newcomers = [];
    private readonly List<(SceneObject Target, double Time)> doomed = [];
    private readonly Dictionary<string, List<Entity>> tagged = [];
    private readonly Stack<List<Component>> spareLists = [];

    public World() => Scenes = [Kept, ActiveScene];

    public Scene Kept { get; } = new("Kept");
    public Scene ActiveScene { get; set; } = new("");
    public List<Scene> Scenes { get; }
    public bool IsUnloading { get; private set; }

    public void QueueStart(Component component) => newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        while (StartNext()) { }
    }

    /// <summary>Starts the next component waiting for its first frame; false when none waits.</summary>
    public bool StartNext()
    {
        if (!newcomers.TryDequeue(out var component))
            return false;
        component.Start();
        return true;
    }

    public void Enrol(Component component)
    {
        foreach (var roster in rosters)
            roster.Add(component);
    }

    public void Withdraw(Component component)
    {
        foreach (var roster in rosters)
            roster.Remove(component);
    }

    public void Doze(Component component)
    {
        foreach (var roster in rosters)
            roster.Doze(component);
    }

    public void Run(TickPhase phase) => rosters[(int)phase].Run();

    public void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Clock.ExactTime + delay));

    public void DestroyDoomed()
    {
        // A destroy hook may doom more; the walk reaches those too.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.ExactTime)
                doomed[i].Target.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Target.IsDestroyed);
    }

    public void Unload(bool keptToo)
    {
        foreach (var _ in Unloading(keptToo)) { }
    }

    /// <summary>Destroys the loaded scenes, the kept one too if asked, an object at the top of a scene a piece.</summary>
    public IEnumerable<bool> Unloading(bool keptToo)
    {
        IsUnloading = true;
        try
        {
            for (var i = Scenes.Count - 1; i >= (keptToo ? 0 : 1); i--)
            {
                // The second pass takes whatever the hooks of the first one made.
                for (var pass = 0; pass < 2; pass++)
                {
                    foreach (var root in Scenes[i].TopEntities.ToArray())
                    {
                        if (root.Scene != Scenes[i])
                            continue;
                        root.DestroyNow();
                        yield return true;
                    }
                }
            }
            Scenes.RemoveRange(1, Scenes.Count - 1);
        }
        finally
        {
            IsUnloading = false;
        }
    }

    public List<Entity> Tagged(string tag) => tagged.TryGetValue(tag, out var entities) ? entities : tagged[tag] = [];

    public void Retag(Entity entity, string from, string to)
    {
        if (from == to)
            return;
        if (from != Entity.Untagged)
            Tagged(from).Remove(entity);
        if (to != Entity.Untagged)
            Tagged(to).Add(entity);
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
