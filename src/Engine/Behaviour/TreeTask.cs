namespace Engine.Behaviour;

/// <summary>One node of a behaviour tree. Every tree owns its own copy of each task.</summary>
public abstract class TreeTask
{
    /// <summary>
    /// False keeps conditional aborts away while this task runs. Restarting the tree still ends it. Set before the tree's
    /// first tick: the tree counts its unabortable tasks from then on.
    /// </summary>
    public bool abortable = true;

    /// <summary>The task this one is a subtask of; null for the root. Set as the tree wakes.</summary>
    internal TreeTask? Parent { get; private set; }

    /// <summary>
    /// How many of the subtasks whose say decides <see cref="CanAbort"/> cannot be aborted: kept as tasks start and end, so that
    /// the question costs one read however deep the running branch is.
    /// </summary>
    private int unabortableBelow;

    public BehaviourTree Tree { get; internal set; } = null!;

    /// <summary>The object that carries the tree.</summary>
    public Entity Entity => Tree.Entity;

    /// <summary>Started and not yet ended.</summary>
    public bool IsRunning
    {
        get;
        private set
        {
            var counted = CountedAbove;
            field = value;
            TellParent(counted);
        }
    }

    internal virtual IReadOnlyList<TreeTask> Subtasks => [];

    /// <summary>A pure test, which composites may repeat to decide an abort.</summary>
    internal virtual bool IsCondition => false;

    /// <summary>Whether an abort may end this task: it is abortable, and so is every subtask that has a say (see <see cref="AsksIdleSubtasks"/>).</summary>
    internal bool CanAbort => abortable && unabortableBelow == 0;

    /// <summary>A subtask has its say on <see cref="CanAbort"/> while it runs; here also while it does not.</summary>
    private protected virtual bool AsksIdleSubtasks => false;

    /// <summary>Whether this task is one of those its parent counts in <see cref="unabortableBelow"/>.</summary>
    private bool CountedAbove => Parent is { } parent && !CanAbort && (IsRunning || parent.AsksIdleSubtasks);

    /// <summary>Once, before the tree's first tick.</summary>
    public virtual void OnAwake() { }

    /// <summary>Each time the task is entered.</summary>
    public virtual void OnStart() { }

    /// <summary>Each tick from the one that entered it, until it answers something other than Running.</summary>
    public virtual TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>When the task has finished or was aborted. Pausing the tree does not end it.</summary>
    public virtual void OnEnd() { }

    /// <summary>On every task, when the root has finished.</summary>
    public virtual void OnBehaviorComplete() { }

    /// <summary>Puts the authored settings back to their defaults; for authoring tools.</summary>
    public virtual void OnReset() { }

    protected static TreeStatus SuccessIf(bool holds) => holds ? TreeStatus.Success : TreeStatus.Failure;

    protected static TreeStatus RunUntil(bool done) => done ? TreeStatus.Success : TreeStatus.Running;

    /// <summary>Asked by a selector while a later branch runs: should this one take over now?</summary>
    internal virtual bool TryTakeOver() => false;

    /// <summary>Links every task to its parent and counts the unabortable ones; <paramref name="tasks"/> is the root and its descendants, parents first.</summary>
    internal static void Link(List<TreeTask> tasks)
    {
        foreach (var task in tasks)
        {
            task.unabortableBelow = 0;
            task.Linking();
            foreach (var subtask in task.Subtasks)
                subtask.Parent = task;
        }

        // Children come after their parents, so walking backwards counts each task's subtasks before the task is counted itself.
        for (var i = tasks.Count - 1; i >= 0; i--)
        {
            if (tasks[i].CountedAbove)
                tasks[i].Parent!.unabortableBelow++;
        }
    }

    /// <summary>After this task's running or its count changed: brings its parent's count, and on up, in line.</summary>
    private void TellParent(bool countedBefore)
    {
        for (var task = this; task.Parent is { } parent; task = parent)
        {
            var counted = task.CountedAbove;
            if (counted == countedBefore)
                return;
            countedBefore = parent.CountedAbove;
            parent.unabortableBelow += counted ? 1 : -1;
        }
    }

    /// <summary>
    /// How many bytes from the root on hold the tasks, as they lie just after the tree woke: they were made then, one after the
    /// other. The run ends at the first wide gap, so that it never spans much of what lies between; a task beyond the gap, or
    /// before the root, is read in its turn.
    /// </summary>
    internal static int Extent(List<TreeTask> tasks)
    {
        const int WidestGap = 512, LastSize = 128;
        List<long> offsets = [];
        foreach (var task in tasks)
        {
            if (CacheHint.Distance(tasks[0], task) is var offset and >= 0)
                offsets.Add(offset);
        }
        offsets.Sort();
        var end = 0;
        while (end + 1 < offsets.Count && offsets[end + 1] - offsets[end] < WidestGap)
            end++;
        return (int)offsets[end] + LastSize;
    }

    /// <summary>As the tree wakes, before any task is linked to its parent.</summary>
    private protected virtual void Linking() { }

    internal List<TreeTask> WithDescendants()
    {
        List<TreeTask> tasks = [this];
        for (var i = 0; i < tasks.Count; i++)
            tasks.AddRange(tasks[i].Subtasks);
        return tasks;
    }

    internal TreeStatus Run()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        var status = OnUpdate();
        if (status != TreeStatus.Running)
            Stop();
        return status;
    }

    /// <summary>Ends the task and whatever still runs below it, deepest first.</summary>
    internal void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        var subtasks = Subtasks;
        for (var i = 0; i < subtasks.Count; i++)
            subtasks[i].Stop();
        OnEnd();
    }
}
