/*
 * Moves an item in two separate ways, both stepped by Tick along throwDir. Place sets the Throw
 * state, and Slide carries the item a short way until PlaceEnd returns it to Init. InitEquipPos
 * starts a use, which for thrown, hook and flying items calls Throw; that raises the throwing
 * flag, and Fly runs until ThrowEnd clears it. HookBack uses the same flight to bring an item back
 * to its holder.
 */
namespace Game.World.Pickables;

// From the hand to the ground: thrown, or put down with a short slide.
public partial class PickableObject
{
    public bool canRotate;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 30;

    public float throwSpeed = 40;
    public float maxDistance = 5;
    public float throwDistanceWhenPlace = 2;

    private const float WornDistance = 0.5f;

    protected Vec3 throwDir;
    protected Vec3 startTargetPos;

    private Vec3 throwTargetPos;

    // A hook or flying item is on its way out, not coming back.
    private bool isShrinkState;

    /// <summary>
    /// Distance covered by the current slide, reset by Place.
    /// </summary>
    private float rushDisAdd;

    public bool throwing { get; protected set; }

    public virtual void ResetPosition(Vec3 pos) => Entity.Position = pos;

    /// <summary>Puts the item down in front of its holder.</summary>
    public virtual void Place()
    {
        InitState();
        Entity.SetParent(null);
        throwDir = (OwnerTransform?.Up ?? Vec3.Forward).XY.Normalized;
        (Entity.Rotation, Entity.Position) = (defaultQuaternion, (OwnerTransform ?? Entity).Position);
        (rushDisAdd, deputyWeaponState) = (0, DeputyWeaponState.Throw);
    }

    public void PlaceEnd()
    {
        // Leaving the Throw state is what stops Slide.
        deputyWeaponState = DeputyWeaponState.Init;
        BoardPlatform();
    }

    public void Throw(Vec3 startPos, Vec3 toPos)
    {
        (Entity.Position, startTargetPos, throwTargetPos) = (startPos, startPos, toPos);
        throwDir = (toPos - startPos).XY.Normalized;
        ThrowStart();
    }

    public virtual void ThrowStart() => throwing = true;

    /// <param name="touchObj">What stopped it, if anything did.</param>
    public virtual void ThrowEnd(Entity? touchObj, Vec3 touchPos)
    {
        setDeputyWeaponState(DeputyWeaponState.Using);
        throwing = false;
        // An item that stays with its holder is not offered for picking up and does not join a
        // platform.
        if (!LeavesTheHand)
            return;

        CoreRoot.sceneMgr.AddPickableObject(Entity);
        BoardPlatform();
    }

    public void HookBack()
    {
        // The holder's position is read once, so the flight does not follow a holder who moves.
        // Throw has just turned throwDir towards the holder, and Up takes the opposite, so the
        // item comes back tail first.
        Throw(Entity.Position, (OwnerTransform ?? Entity).Position);
        (Entity.Up, isShrinkState) = (-throwDir, false);
        Log.Info("HookBack");
    }

    /// <summary>Begins a use.</summary>
    public void InitEquipPos()
    {
        if (triggerType != TriggerType.active || OwnerTransform is not { } holder)
            return;

        switch (useType)
        {
            case UseType.HookRope or UseType.Fly:
                // Only the direction of the aim counts: with the aim 2 away and maxDistance 5, the
                // target is still 5 away. Other thrown items go to the aim point itself.
                Throw(holder.Position, holder.Position.XY + (AimPoint(holder) - holder.Position).XY.Normalized * maxDistance);
                isShrinkState = true;
                break;
            case UseType.Defense:
                Entity.SetParent(holder);
                (Entity.Up, Entity.Position) = (holder.Up, (holder.Position + holder.Up * WornDistance).WithZ(0));
                // Worn at once without a flight, so no ThrowEnd will set this state.
                setDeputyWeaponState(DeputyWeaponState.Using);
                break;
            case UseType.Attack:
                Entity.Active = false;
                break;
            default:
                Throw(holder.Position, AimPoint(holder));
                break;
        }
    }

    protected override void Tick()
    {
        if (deputyWeaponState == DeputyWeaponState.Throw)
            Slide(throwSpeed * Clock.Delta);
        if (throwing)
            Fly(throwSpeed * Clock.Delta);
    }

    private Vec3 AimPoint(Entity holder) => holder.Get<PlayerController>()?.LockObject.OrNull() is { } locked
        ? CoreRoot.sceneMgr.getLockOffsetPosition(holder, locked, maxDistance)
        : CoreRoot.sceneMgr.getMouseOffsetPosition(holder, maxDistance);

    private void Slide(float step)
    {
        var next = (Entity.Position + throwDir * step).WithZ(0);
        // Counted before the check, so the step that uses up the distance is not taken. At speed
        // 40 and 0.02 s a step is 0.8; the third brings the sum to 2.4, over the limit of 2, and
        // the item rests at 1.6.
        rushDisAdd += step;
        Spin();
        if (Obstacle(next, LayerDef.sceneAndCharacterCheckLayer) != null || rushDisAdd >= throwDistanceWhenPlace)
            PlaceEnd();
        else
            Entity.Position = next;
    }

    private void Fly(float step)
    {
        var next = (Entity.Position + throwDir * step).WithZ(0);
        // Tested first, so a target within this step wins over an obstacle. With 0.5 left and a
        // step of 0.8 the flight ends instead of overshooting.
        if (step > Vec2.Distance(Entity.Position, throwTargetPos))
        {
            ThrowEnd(null, throwTargetPos);
        }
        else if (weaponType == WeaponType.HookRope && isShrinkState && GlobalFunctions.CheckObjectOutScreen(Entity))
        {
            // Only a hook on its way out ends at the screen's edge; on the way back isShrinkState
            // is false.
            ThrowEnd(null, Entity.Position);
        }
        else if (Obstacle(next, LayerDef.hookRopeCheckLayer) is { } met
            && (met.Layer == LayerDef.remoteWeaponLayer || !CoreRoot.sceneMgr.TileViewCanPass(met)))
        {
            // Anything on the remote weapon layer stops the flight, other things only if
            // TileViewCanPass refuses them. The item itself has not moved into the obstacle.
            ThrowEnd(met, next);
        }
        else
        {
            Spin();
            ResetPosition(next);
        }
    }

    /// <summary>
    /// A hit on the holder or on the item itself counts as no obstacle, as the path often starts at
    /// the holder.
    /// </summary>
    private Entity? Obstacle(Vec3 next, int layers) =>
        Entity.LinecastGameObject(Entity.Position, next, layers) is { } met && met != m_owner && met != Entity ? met : null;

    private void Spin()
    {
        if (canRotate)
            Entity.Turn(rotateSpeed);
    }

    private void BoardPlatform()
    {
        // As a child of the platform, the item is carried along with it.
        if (GlobalFunctions.CheckMovablePlatform(Entity.Position) is { } platform)
            Entity.SetParent(platform);
    }
}
