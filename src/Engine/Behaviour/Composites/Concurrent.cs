namespace Engine.Behaviour.Composites;

/// <summary>Ticks all its children, in order, on every tick. The last one decides; the others start over whenever they finish.</summary>
public sealed class Concurrent : CompositeTask
{
    public override TreeStatus OnUpdate()
    {
        var status = TreeStatus.Success;
        foreach (var child in Linked)
        {
            if (Tree.Interrupted)
                return TreeStatus.Running;
            status = child.Run();
        }

        return status;
    }
}
