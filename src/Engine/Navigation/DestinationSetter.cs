namespace Engine.Navigation;

/// <summary>
/// While switched on, keeps the destination of the <see cref="PathFollower"/> beside it on another entity, which it alone sets.
/// It dozes while the target holds still and wakes when the target moves, so that a crowd whose targets stand costs no tick here.
/// </summary>
public sealed class DestinationSetter : Component
{
    private PathFollower? follower;
    private Action? wake;

    public Entity? Target
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Moved -= wake;
            field = value;
            value?.Moved += wake ??= Wake;
            Dozing = false;
        }
    }

    /// <summary>Hands the target's position over now instead of on the next tick.</summary>
    public void Apply()
    {
        if (Target.IsAlive())
            (follower ??= Get<PathFollower>())?.Destination = Target.Position;

        // Until the target moves or another is set, every tick would hand over the same place. A chaser that moves its
        // target and hands it over itself, every frame, so never costs a tick here.
        Dozing = follower != null;
    }

    protected override void Tick() => Apply();

    protected override void Destroyed() => Target?.Moved -= wake;

    private void Wake() => Dozing = false;
}
