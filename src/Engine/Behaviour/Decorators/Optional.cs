namespace Engine.Behaviour.Decorators;

/// <summary>Succeeds when its child has finished, however it did.</summary>
public sealed class Optional : DecoratorTask
{
    public override TreeStatus OnUpdate() => RunUntil(Child.Run() != TreeStatus.Running);
}
