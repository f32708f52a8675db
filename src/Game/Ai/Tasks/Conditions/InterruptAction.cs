namespace Game.Ai.Tasks.Conditions;

/// <summary>Fails once, then holds until someone clears the flag.</summary>
public class InterruptAction : ConditionTask
{
    public Shared<bool> interrupt = new();

    public override TreeStatus OnUpdate()
    {
        var status = SuccessIf(interrupt.Value);
        interrupt.Value = true;
        return status;
    }
}
