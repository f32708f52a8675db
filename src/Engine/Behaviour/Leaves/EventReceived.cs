namespace Engine.Behaviour.Leaves;

/// <summary>Holds once for each event of that name sent to the tree.</summary>
public sealed class EventReceived : ConditionTask
{
    public string name = "";

    public override TreeStatus OnUpdate() => SuccessIf(Tree.TakeEvent(name));
}
