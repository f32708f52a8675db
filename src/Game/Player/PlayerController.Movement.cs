/*
 * Turns input into motion in two steps. InputMoveCommand picks a direction into vMove, and
 * ProcessMoving, which has to run after it, acts on that. On foot the player moves straight along
 * vMove; on a horse Ride treats it as a push on curVelocity, which carries over from frame to
 * frame. MoveVector corrects curVelocity when an obstacle stops a mounted charge. While
 * CanMoveConditional is false both steps are skipped and vMove keeps its last value.
 */
namespace Game.Player;

// Reading the input direction, walking, and the velocity of a horse.
public sealed partial class PlayerController
{
    private const int MoveStick = 0;
    private const int AimStick = 1;
    private const float PadDeadZone = 0.1f;
    private const int ComboForSpeedBonus = 3;
    private const float LargestComboSpeedBonus = 3;

    public float moveSpeed = 5;
    public float m_deadZoneDistance = 0.1f;

    /// <summary>Speed lost against an obstacle in a mounted charge that stuns the rider.</summary>
    public float ridingStunValue = 3;

    /// <summary>At or below this speed a turn of <see cref="ridingTurnMinAngle"/> or more is made standing.</summary>
    public float ridingTurnMinSpeed = 1;
    public float ridingTurnMinAngle = 90;

    /// <summary>The horse's velocity.</summary>
    public Vec2 curVelocity;

    /// <summary>This frame's input direction.</summary>
    public Vec3 vMove;
    public Vec3 m_moveDir;

    private Entity? m_frontPoint;
    /// <summary>
    /// Set by Ride for a sharp turn at low speed. It keeps the horse standing until SmoothRotation
    /// has finished the turn and clears it.
    /// </summary>
    private bool m_isLowSpeedTurnState;

    /// <summary>
    /// Derived from the horse's speed or the walking direction, so assigning to it has no effect.
    /// </summary>
    public override bool IsMoving
    {
        get => isRidingHorse ? curVelocity.Length > 0.1f : m_moveDir.Length > 0.2f;
        set { }
    }

    private bool IsNetted => ActorBuff.HasBuff(BuffDef.SpeedDownNet);

    private bool IsSteeringByTouch => GetJoystickDir(MoveStick, out var direction) && direction.Length > m_deadZoneDistance;

    /// <summary>
    /// A rush blocks steering but not turning, which is why turning has a condition of its own.
    /// </summary>
    public bool CanMoveConditional() => !IsRushing && CanRotateConditional();

    public bool CanRotateConditional() => EnableOperate && !IsNetted && !horingRushState;

    /// <summary>The player's frame time, which goes on while shadow mode holds the world still.</summary>
    public float GetDeltaTime() => GameMgr.IsShadowMode ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>
    /// The combo bonus is added after the buffs have changed the base speed, so they do not scale
    /// it. With 0.5 per kill, 2 kills give nothing, 4 give 2, and 8 would give 4 but are held at 3.
    /// </summary>
    public float GetMoveSpeed()
    {
        var horseBonus = isRidingHorse ? GameMgr.horseData.GetHorseOffsetSpeed(localHorseId) : 0;
        var speed = ActorBuff.SetAttributeNum("moveSpeed", moveSpeed + CurWeapon.moveSpeedOffset + horseBonus);
        if (m_combokillNumber < ComboForSpeedBonus || !ActorBuff.HasStatusEffect(ImpactEffectType.AddEndlessScore))
            return speed;

        var perKill = ActorBuff.GetEffectAttributeNum(BuffDef.AddEndlessScore, "addEndlessScore");
        var bonus = Maths.Clamp(perKill * m_combokillNumber, 0, LargestComboSpeedBonus);
        if (Log.Passes(LogLevel.Info))
            Log.Info($"连击速度{bonus}");
        return speed + bonus;
    }

    public float GetRigidyMass() => ActorBuff.SetAttributeNum("rigidyBodyMass", GameMgr.horseData.GetRigidyBodyMass(localHorseId));

    public bool GetJoystickDir(int index, out Vec3 dir)
    {
        // Set beforehand, because without a stick the call below is skipped and would leave dir
        // unassigned.
        dir = Vec3.Zero;
        return Stick(index)?.GetJoystickDir(out dir) == true;
    }

    /// <summary>The touch stick wins over a pad, and a pad over the keys.</summary>
    public void InputMoveCommand()
    {
        if (!CanMoveConditional())
            return;

        // A charging horse keeps going the way it faces when there is no input. The sources below
        // are read from weakest to strongest, each overwriting the one before.
        vMove = isRidingHorse && isRidingRushAttack ? Facing : Vec3.Zero;
        var input = Runtime.Get<InputMapper>();
        var keys = new Vec3(input.Axis("Horizontal"), input.Axis("Vertical"));
        if (keys != Vec3.Zero)
            vMove = keys;

        var pad = new Vec3(input.Axis("Horizontal_L"), input.Axis("Vertical_L"));
        // One axis beyond the dead zone is enough, and then the whole direction is taken, with the
        // small value of the other axis.
        if (MathF.Abs(pad.X) > PadDeadZone || MathF.Abs(pad.Y) > PadDeadZone)
            vMove = pad;

        if (GetJoystickDir(MoveStick, out var touch) && touch.Length > m_deadZoneDistance)
            vMove = touch.WithZ(0);
    }

    public void ProcessMoving()
    {
        if (!CanMoveConditional())
            return;

        // With a locked enemy the facing is left to ProcessFaceTo, and on a horse Ride sets it.
        if (!isRidingHorse && !LockObject.IsAlive() && vMove != Vec3.Zero)
        {
            m_faceDir = vMove.Normalized;
            m_frontPoint?.Rotation = Quat.Facing(m_faceDir);
        }

        m_moveDir = vMove;
        // While falling the direction is still stored above, but no move is made.
        if (m_isFalling && !ActorBuff.HasBuff(BuffDef.Invincible))
            return;

        if (isRidingHorse)
            Ride();
        else
            CharacterMove.MoveFunc(m_moveDir.Normalized, GetMoveSpeed(), LayerDef.playerMoveCheckLayer, CheckRadius, true);
    }

    /// <summary>An obstacle stopped a move. In a mounted charge only the speed along it is kept, and a hard stop stuns.</summary>
    public void MoveVector(string e, Vec2 vec, Vec2 normal)
    {
        if (!isRidingRushAttack)
            return;

        // The perpendicular of the normal runs along the obstacle, and the dot product keeps that
        // part of the velocity. At velocity (3, 4) against a wall with normal (-1, 0), (0, 4) is
        // kept and the speed lost is 5 - 4 = 1, below the default stun value of 3. Running head-on
        // at (5, 0) loses all 5 and stuns.
        var along = normal.Normalized.Perpendicular;
        var kept = vec.X != 0 ? along * Vec2.Dot(curVelocity, along) : Vec2.Zero;
        if (curVelocity.Length - kept.Length >= ridingStunValue)
        {
            ActorBuff.DoBuff(BuffDef.RidingStunBuffId);
            PlaySound(SoundController.SceneSoundEvent.Play_Attack_Sword_Zhao_Swoon);
        }

        // The direction along the obstacle stays but the speed is brought back: (0, 4) from the
        // example becomes (0, 5).
        curVelocity = ModifyRushAttackSpeed(kept);
    }

    private static Joystick? Stick(int index) => Joystick.joysticks[index].OrNull();

    private void Ride()
    {
        // A moving horse heads where it is already going; a standing one keeps the input direction
        // set by ProcessMoving.
        if (curVelocity != Vec2.Zero)
            m_moveDir = curVelocity.Normalized;

        var braking = isRidingRushAttack ? 0 : GameMgr.horseData.GetRidingReduceSpeed(localHorseId) * GetDeltaTime();
        // MoveTowards stops at zero, so braking cannot throw the horse into reverse. A charge has
        // a braking of 0.
        var velocity = Vec2.MoveTowards(curVelocity, Vec2.Zero, braking);
        if (vMove != Vec3.Zero)
        {
            m_moveDir = (velocity == Vec2.Zero ? vMove : m_moveDir).Normalized;
            velocity += GetSteeringPush(velocity);
            if (velocity != Vec2.Zero)
                m_faceDir = velocity.Normalized;
        }

        if (!isRidingRushAttack)
        {
            // Or-assignment holds the turn over the following frames. The velocity is then zeroed,
            // but m_faceDir already points the new way and gives SmoothRotation its target.
            m_isLowSpeedTurnState |= IsSharpTurnAtLowSpeed(velocity);
            if (m_isLowSpeedTurnState)
                velocity = Vec2.Zero;
        }

        // The limit comes first and the charge rule last, so a charge that is already faster than
        // GetMoveSpeed keeps its speed.
        curVelocity = ModifyRushAttackSpeed(velocity.Limited(GetMoveSpeed()));
        CharacterMove.MoveFunc(curVelocity.Normalized, curVelocity.Length, LayerDef.playerRidingCheckLayer, CheckRadius, true);
    }

    private Vec2 GetSteeringPush(Vec2 velocity)
    {
        // A heavier horse gains speed more slowly: a frame of 0.02 seconds and a mass of 2 give
        // 0.01 for each unit of input.
        var force = GetDeltaTime() / GetRigidyMass();
        var push = vMove.XY * force;
        if (!isRidingRushAttack)
            return push;

        // A charge can only be bent: the push is limited in angle, and counts half across the line of travel.
        var turn = Vec2.SignedAngle(curVelocity, vMove);
        // With a limit of 30 degrees, input 80 degrees to one side pushes at 30 degrees to that
        // side. Standing still there is no line of travel to measure from.
        if (curVelocity != Vec2.Zero && MathF.Abs(turn) > ridingRushAttackAngle)
            push = curVelocity.Normalized.Rotated(MathF.CopySign(ridingRushAttackAngle, turn)) * force;
        if (velocity == Vec2.Zero)
            return push;

        // Splits the push at the line of travel. Moving along (1, 0), a push of (0.02, 0.02)
        // becomes (0.02, 0.01).
        var along = velocity.Normalized * Vec2.Dot(push, velocity.Normalized);
        return along + (push - along) / 2;
    }

    /// <summary>
    /// Compares the new velocity with the old one, or with the facing if the horse stood still. A
    /// standing horse pushed backwards is at 180 degrees and turns on the spot; above
    /// ridingTurnMinSpeed no angle counts as sharp.
    /// </summary>
    private bool IsSharpTurnAtLowSpeed(Vec2 velocity)
    {
        var heading = curVelocity == Vec2.Zero ? Facing.XY : curVelocity;
        return velocity != Vec2.Zero && curVelocity.Length <= ridingTurnMinSpeed && Vec2.Angle(velocity, heading) >= ridingTurnMinAngle;
    }

    /// <summary>A mounted charge never slows down.</summary>
    private Vec2 ModifyRushAttackSpeed(Vec2 newVelocity) =>
        isRidingRushAttack && newVelocity.Length < curVelocity.Length ? newVelocity.Normalized * curVelocity.Length : newVelocity;
}
