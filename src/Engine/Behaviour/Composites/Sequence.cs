namespace Engine.Behaviour.Composites;

/// <summary>Runs its children in order until one fails. The conditions it opens with are its guard.</summary>
public sealed class Sequence : CompositeTask
{
    public AbortRule abort;

    private int guardLength;
    private bool guardJustPassed;

    public override void OnAwake()
    {
        while (guardLength < Linked.Length && Linked[guardLength].IsCondition)
            guardLength++;
    }

    // A guard is never asked twice in one tick: conditions may consume what they see.
    public override void OnStart() => Current = guardJustPassed ? guardLength : 0;

    public override TreeStatus OnUpdate()
    {
        var watchGuard = (abort & AbortRule.Self) != 0 && !guardJustPassed && Current >= guardLength;
        guardJustPassed = false;
        if (watchGuard && CanAbort && !GuardHolds())
            return TreeStatus.Failure;
        return RunWhile(TreeStatus.Success);
    }

    internal override bool TryTakeOver() => guardJustPassed = (abort & AbortRule.LowerPriority) != 0 && guardLength > 0 && GuardHolds();

    private bool GuardHolds()
    {
        var linked = Linked;
        for (var i = 0; i < guardLength; i++)
        {
            if (linked[i].Run() != TreeStatus.Success)
                return false;
        }

        return true;
    }
}
