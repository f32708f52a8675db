namespace Engine.Behaviour;

/// <summary>One node of a behaviour tree. Every tree owns its own copy of each task.</summary>
public abstract class TreeTask
{
    /// <summary>False keeps conditional aborts away while this task runs. Restarting the tree still ends it.</summary>
    public bool abortable = true;

    public BehaviourTree Tree { get; internal set; } = null!;

    /// <summary>The object that carries the tree.</summary>
    public Entity Entity => Tree.Entity;

    /// <summary>Started and not yet ended.</summary>
    public bool IsRunning { get; private set; }

    internal virtual IReadOnlyList<TreeTask> Subtasks => [];

    /// <summary>A pure test, which composites may repeat to decide an abort.</summary>
    internal virtual bool IsCondition => false;

    internal virtual bool CanAbort => abortable;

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
