namespace Engine.Behaviour.Composites;

/// <summary>Tries its children in order until one succeeds. An earlier branch may abort a later one, see <see cref="AbortRule"/>.</summary>
public sealed class Selector : CompositeTask
{
    public override void OnStart() => Current = 0;

    public override TreeStatus OnUpdate()
    {
        if (Current < Linked.Length && Linked[Current].CanAbort)
            LetEarlierBranchTakeOver();
        return RunWhile(TreeStatus.Failure);
    }

    private void LetEarlierBranchTakeOver()
    {
        var linked = Linked;
        for (var i = 0; i < Current; i++)
        {
            if (!linked[i].TryTakeOver())
                continue;

            linked[Current].Stop();
            Current = i;
        }
    }
}
