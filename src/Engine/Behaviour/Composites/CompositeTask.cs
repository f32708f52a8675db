namespace Engine.Behaviour.Composites;

/// <summary>A task that decides which of its children run.</summary>
public abstract class CompositeTask : TreeTask
{
    public List<TreeTask> children = [];

    internal override IReadOnlyList<TreeTask> Subtasks => children;

    /// <summary>The child that runs, or runs next.</summary>
    private protected int Current { get; set; }

    /// <summary>Runs the children from the current one on for as long as they answer <paramref name="goOn"/>.</summary>
    private protected TreeStatus RunWhile(TreeStatus goOn)
    {
        while (Current < children.Count)
        {
            // A task may have paused the tree; the next one waits until it resumes.
            if (Tree.Interrupted)
                return TreeStatus.Running;

            var status = children[Current].Run();
            if (status != goOn)
                return status;
            Current++;
        }

        return goOn;
    }
}
