namespace Engine.Behaviour.Decorators;

/// <summary>Swaps success and failure. Around a condition it is a condition itself.</summary>
public sealed class Not : DecoratorTask
{
    internal override bool IsCondition => Child.IsCondition;

    public override TreeStatus OnUpdate()
    {
        var status = Child.Run();
        return status == TreeStatus.Running ? status : SuccessIf(status == TreeStatus.Failure);
    }
}
