namespace Engine.Navigation;

/// <summary>While switched on, keeps the destination of the <see cref="PathFollower"/> beside it on another entity.</summary>
public sealed class DestinationSetter : Component
{
    private PathFollower? follower;

    public Entity? Target { get; set; }

    /// <summary>Hands the target's position over now instead of on the next tick.</summary>
    public void Apply()
    {
        if (Target.IsAlive())
            (follower ??= Get<PathFollower>())?.Destination = Target.Position;
    }

    protected override void Tick() => Apply();
}
