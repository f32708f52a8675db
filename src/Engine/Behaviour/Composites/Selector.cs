namespace Engine.Behaviour.Composites;

/// <summary>Tries its children in order until one succeeds. An earlier branch may abort a later one, see <see cref="AbortRule"/>.</summary>
public sealed class Selector : CompositeTask
{
    public override void OnStart() => Current = 0;

    public override TreeStatus OnUpdate()
    {
        if (Current < children.Count && children[Current].CanAbort)
            LetEarlierBranchTakeOver();
        return RunWhile(TreeStatus.Failure);
    }

    private void LetEarlierBranchTakeOver()
    {
        for (var i = 0; i < Current; i++)
        {
            if (!children[i].TryTakeOver())
                continue;

            children[Current].Stop();
            Current = i;
        }
    }
}
