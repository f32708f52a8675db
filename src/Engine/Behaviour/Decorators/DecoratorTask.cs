namespace Engine.Behaviour.Decorators;

/// <summary>A task that wraps one child and changes its answer.</summary>
public abstract class DecoratorTask : TreeTask
{
    private TreeTask[] subtasks = [];

    public TreeTask Child
    {
        get => subtasks[0];
        set => subtasks = [value];
    }

    internal override IReadOnlyList<TreeTask> Subtasks => subtasks;

    /// <summary>An unabortable child keeps its decorator from being aborted, running or not.</summary>
    private protected override bool AsksIdleSubtasks => true;
}
