namespace Engine.Behaviour.Decorators;

/// <summary>Runs its child again each time it finishes, at most once a tick.</summary>
public sealed class Repeat : DecoratorTask
{
    /// <summary>How often; 0 is for ever.</summary>
    public int count;

    private int done;

    public override void OnStart() => done = 0;

    public override TreeStatus OnUpdate() => RunUntil(Child.Run() != TreeStatus.Running && count > 0 && ++done >= count);
}
