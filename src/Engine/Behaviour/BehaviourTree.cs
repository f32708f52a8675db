namespace Engine.Behaviour;

/// <summary>Runs its own copy of a <see cref="TreeAsset"/> on its entity, once a frame whatever the time scale.</summary>
public sealed class BehaviourTree : Component
{
    private readonly Dictionary<string, Shared> variables = [];
    private readonly List<string> events = [];
    private List<TreeTask>? tasks;

    /// <summary>The first task, kept beside the tree once it wakes: a tick touches the tree and its root and nothing in between.</summary>
    private TreeTask? root;

    /// <summary>How many events wait, as <see cref="events"/> counts them, so that a tick without any leaves the list unread.</summary>
    private int waiting;
    private bool awake, finished, ticking, wasLive, restartWanted;
    private int eventsFromBefore;

    /// <summary>How far from the root on the tasks lie, for fetching them ahead of a tick.</summary>
    private int taskBytes;
    private float sinceTick;

    public BehaviourTree() { }

    /// <summary>For a tree put together in code; it has no variables.</summary>
    public BehaviourTree(TreeTask root) => tasks = root.WithDescendants();

    public TreeAsset? Asset { get; set; }

    public bool RestartWhenComplete { get; set; } = true;

    /// <summary>Switching the tree off leaves its running tasks as they are; otherwise it ends them.</summary>
    public bool PauseWhenDisabled { get; set; } = true;

    /// <summary>A task of this very tick has paused or restarted the tree, so no further one may begin.</summary>
    internal bool Interrupted => restartWanted || (wasLive && !IsLive);

    private List<TreeTask> Tasks => tasks ??= Asset?.Instantiate(variables) ?? [];

    /// <summary>Gives an entity the tree at a resource path, restarting when complete and pausing while switched off.</summary>
    public static BehaviourTree Attach(Entity entity, string path) =>
        entity.Add(new BehaviourTree { Asset = Assets.Load<TreeAsset>(path) });

    /// <summary>Null when the tree has no variable of that name and type.</summary>
    public Shared<T>? Variable<T>(string name) => Tasks.Count > 0 ? variables.GetValueOrDefault(name) as Shared<T> : null;

    /// <summary>The event waits for an <see cref="EventReceived"/> until the end of the next tick.</summary>
    public void SendEvent(string name)
    {
        events.Add(name);
        waiting++;
    }

    /// <summary>Ends the running tasks; the next tick begins at the root. Variables keep their values.</summary>
    public void Restart()
    {
        restartWanted = ticking;
        if (ticking || !awake)
            return;

        finished = false;
        root!.Stop();
    }

    /// <summary>One tick, also while the tree is switched off.</summary>
    public void TickNow()
    {
        if (ticking || finished || (!awake && Tasks.Count == 0))
            return;

        (ticking, wasLive, sinceTick, eventsFromBefore) = (true, IsLive, 0, waiting);
        try
        {
            if (!awake)
                Wake();
            if (root!.Run() != TreeStatus.Running)
                Complete();
        }
        finally
        {
            ticking = false;
            if (eventsFromBefore > 0)
            {
                events.RemoveRange(0, eventsFromBefore);
                waiting -= eventsFromBefore;
            }
        }

        if (restartWanted)
            Restart();
    }

    internal bool TakeEvent(string name)
    {
        var index = waiting == 0 ? -1 : events.IndexOf(name);
        if (index < 0)
            return false;

        events.RemoveAt(index);
        waiting--;
        if (index < eventsFromBefore)
            eventsFromBefore--;
        return true;
    }

    protected override void Tick()
    {
        sinceTick += Clock.UnscaledDelta;
        if (sinceTick >= Runtime.Get<BehaviourSystem>().UpdateInterval)
            TickNow();
    }

    // The tasks are read one after the other in a tick, a few dozen lines that the memory can bring in at once.
    internal override void FetchForTick()
    {
        if (root == null || sinceTick + Clock.UnscaledDelta < Runtime.Get<BehaviourSystem>().UpdateInterval)
            return;
        Entity.FetchPose();
        CacheHint.FetchRun(root, taskBytes);
    }

    protected override void Disabled()
    {
        if (!PauseWhenDisabled)
            Restart();
    }

    private void Wake()
    {
        (awake, root) = (true, Tasks[0]);
        TreeTask.Link(Tasks);
        foreach (var task in Tasks)
            task.Tree = this;
        taskBytes = TreeTask.Extent(Tasks);
        foreach (var task in Tasks)
            task.OnAwake();
    }

    private void Complete()
    {
        finished = !RestartWhenComplete;
        foreach (var task in Tasks)
            task.OnBehaviorComplete();
    }
}
