/*
 * Fixes its end time on entry and answers Running until Clock.Time reaches it; zero seconds
 * succeeds at once.
 */
namespace Engine.Behaviour.Leaves;

/// <summary>Lets scaled time pass.</summary>
public sealed class WaitSeconds : ActionTask
{
    public float seconds = 1;

    private float endTime;

    public override void OnStart() => endTime = Clock.Time + seconds;

    public override TreeStatus OnUpdate() => RunUntil(Clock.Time >= endTime);
}
