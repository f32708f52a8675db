namespace Engine.Navigation;

/// <summary>
/// While switched on, keeps the destination of the <see cref="PathFollower"/> beside it on another entity, which it alone sets.
/// It dozes while the target holds still and wakes when the target moves, so that a crowd whose targets stand costs no tick here.
/// </summary>
public sealed class DestinationSetter : Component
{
    private PathFollower? follower;
    private Action? wake;

    /// <summary>The target is being moved by <see cref="MoveTarget"/>, which hands the place over itself.</summary>
    private bool moving;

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

    /// <summary>
    /// Moves the target to a place and hands that over now. The move wakes nothing: waking would only have the next tick hand
    /// over the same place again, and a chaser's move would cost two roster changes and its handler's read every frame.
    /// </summary>
    public void MoveTarget(Vec3 place)
    {
        if (Target.IsAlive())
        {
            moving = true;
            Target.Position = place;
            moving = false;
        }
        Apply();
    }

    protected override void Tick() => Apply();

    protected override void Destroyed() => Target?.Moved -= wake;

    private void Wake()
    {
        if (!moving)
            Dozing = false;
    }
}
