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

    /// <summary>
    /// <see cref="Steer"/> keeps the target's place here, as the target's own local pose under the parent it had, until
    /// <see cref="Settle"/> puts it there.
    /// </summary>
    private bool holding;
    private Entity? heldParent;
    private Vec3 heldPosition, heldScale;
    private Quat heldRotation;

    public Entity? Target
    {
        get;
        set
        {
            if (field == value)
                return;
            Settle();
            field?.Moved -= wake;
            field = value;
            value?.Moved += wake ??= Wake;
            Dozing = false;
        }
    }

    /// <summary>Hands the target's position over now instead of on the next tick.</summary>
    public void Apply()
    {
        Settle();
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
        Settle();
        if (Target.IsAlive())
        {
            moving = true;
            Target.Position = place;
            moving = false;
        }
        Apply();
    }

    /// <summary>
    /// Hands over the place that <see cref="MoveTarget"/> would, to the bit, and keeps it aside instead of moving the target
    /// there: a chaser steers every frame, and its target lies apart from everything else its frame reads. The target stays
    /// where it was until <see cref="Settle"/>, which whoever else reads or moves it calls first, as <see cref="Apply"/> and
    /// a change of target do.
    /// </summary>
    public void Steer(Vec3 place)
    {
        // Once held, the target is not read again: it was alive when the hold began, and whoever ends it (its owner, or a
        // change of target) settles first, so a steer never reaches past this line to the far entity.
        if (!holding)
        {
            if (!Target.IsAlive())
            {
                Apply();
                return;
            }
            (heldParent, heldPosition, heldRotation, heldScale) = (Target.Parent, Target.LocalPosition, Target.LocalRotation, Target.LocalScale);
            holding = true;
        }
        // The entity's own rule: a place equal to the one it has, though perhaps a zero of the other sign, leaves it be.
        var local = heldParent?.ToLocal(place) ?? place;
        if (!heldPosition.Equals(local))
            heldPosition = local;
        (follower ??= Get<PathFollower>())?.Destination = heldParent?.PlaceOfChild(heldPosition, heldRotation, heldScale) ?? heldPosition;
        Dozing = follower != null;
    }

    /// <summary>Moves the target to the place <see cref="Steer"/> keeps aside, if it does; the move wakes nothing.</summary>
    public void Settle()
    {
        if (!holding)
            return;
        holding = false;
        if (!Target.IsAlive())
            return;
        moving = true;
        Target.PlaceExactly(heldPosition);
        moving = false;
    }

    protected override void Tick() => Apply();

    protected override void Destroyed() => Target?.Moved -= wake;

    private void Wake()
    {
        if (!moving)
            Dozing = false;
    }
}
