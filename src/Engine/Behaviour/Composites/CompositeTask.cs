namespace Engine.Behaviour.Composites;

/// <summary>A task that decides which of its children run.</summary>
public abstract class CompositeTask : TreeTask
{
    public List<TreeTask> children = [];

    internal override IReadOnlyList<TreeTask> Subtasks => children;

    /// <summary>
    /// The children as the tree woke with them, in an array of the task's own: a tick reads them from here rather than through
    /// the list, which in a large crowd is one more object to bring from memory for every composite of every tree.
    /// </summary>
    private protected TreeTask[] Linked { get; private set; } = [];

    /// <summary>The child that runs, or runs next.</summary>
    private protected int Current { get; set; }

    /// <summary>Runs the children from the current one on for as long as they answer <paramref name="goOn"/>.</summary>
    private protected TreeStatus RunWhile(TreeStatus goOn)
    {
        var linked = Linked;
        while (Current < linked.Length)
        {
            // A task may have paused the tree; the next one waits until it resumes.
            if (Tree.Interrupted)
                return TreeStatus.Running;

            var status = linked[Current].Run();
            if (status != goOn)
                return status;
            Current++;
        }

        return goOn;
    }

    private protected override void Linking() => Linked = [.. children];
}
