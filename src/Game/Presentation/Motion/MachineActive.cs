namespace Game.Presentation.Motion;

/// <summary>Sets its skeleton idling whenever it is shown.</summary>
public class MachineActive : Component
{
    private Skeleton? _skeletonAnimation;

    protected override void Created() => _skeletonAnimation = Get<Skeleton>();

    protected override void Enabled() => _skeletonAnimation?.Play(0, "idle", loop: true);
}
