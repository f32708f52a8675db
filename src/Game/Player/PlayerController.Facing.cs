namespace Game.Player;

// Turning, the enemy lock and the aim marker.
public sealed partial class PlayerController
{
    private const float PointerDistance = 0.4f;
    private const float AimMarkerDegreesPerSecond = 45;

    /// <summary>The nearest visible enemy within this radius is locked.</summary>
    public float autoFaceDisEnemy = 5;
    public bool canLockEnemy = true;
    public float faceToAngleSpeed = 720;

    /// <summary>Half the angle of the cone in which throwing knives pick their target.</summary>
    public float shootHelpAngle = 5;
    public float shootHelpDistance = 10;

    public Entity? aimTransform;
    public Sprite? preLockAimSprite;
    public Sprite? lockAimSprite;

    public Vec3 m_faceDir;
    public Vec3 m_faceTargetDir;

    private SpriteRenderer? m_aimRenderer;

    public Entity? LockObject { get; set; }

    private Vec3 Facing => Entity.Up.WithZ(0).Normalized;

    /// <summary>The player chose to aim with the mouse, and is using keyboard and mouse.</summary>
    private static bool FacesPointer => CoreRoot.gameMgr is { PCMoveDir: 0, isKeyInput: true } && !GameMgr.ScenePlay;

    public void UpdateSensity() => faceToAngleSpeed = GameMgr.JoystickSensity;

    public void LockTargetDir()
    {
        if (LockObject.IsAlive())
            m_faceDir = DirectionTo(LockObject);
    }

    public void ProcessFaceTo()
    {
        if (!CanRotateConditional())
            return;

        var mayLock = canLockEnemy && !isRidingHorse && !IsAttacking;
        LockObject = mayLock ? CoreRoot.enemyMgr.FindClosestEnemy(Entity.Position, autoFaceDisEnemy, true) : null;
        m_faceTargetDir = ChooseFacing().WithZ(0).Normalized;

        if (!isRidingHorse)
        {
            SmoothRotation(m_faceTargetDir, faceToAngleSpeed);
            m_faceDir = Facing;
        }
        else if (!m_isPlayRiding)
        {
            if (m_isLowSpeedTurnState)
                SmoothRotation(m_faceDir, faceToAngleSpeed);
            else
                CharacterMove.InvokeRotate(m_faceDir);
        }

        // Both hang under the ring, which does not turn with the player.
        farPointTransform?.LocalPosition = m_faceDir.Normalized * GetRushDistance();
        pointTransform?.LocalPosition = m_faceDir.Normalized * PointerDistance;
    }

    /// <summary>One frame's turn. It is measured in fixed steps, so it takes as many frames at any frame rate.</summary>
    public void SmoothRotation(Vec3 targetDir, float speed)
    {
        var step = MathF.Min(Clock.FixedDelta * speed, 90);
        if (Vec2.Angle(Facing, targetDir) < MathF.Min(step + 1, 90))
        {
            CharacterMove.InvokeRotate(targetDir.WithZ(0));
            m_isLowSpeedTurnState = false;
        }
        else
        {
            CharacterMove.InvokeRotate(Vec2.Dot(targetDir, Entity.Right) >= 0 ? -step : step);
        }
    }

    private Vec3 DirectionTo(Entity other) => GlobalFunctions.GetVector2Dir(Entity.Position, other.Position);

    private Vec3 ChooseFacing()
    {
        if (Stick(AimStick) is { } stick && stick.GetJoystickDirNormalized(out var aim))
            return aim;
        if (FacesPointer && CoreRoot.sceneMgr.getMouseWorldPosition() - Entity.Position.WithZ(0) is { Length: > PointerDistance } toPointer)
            return toPointer;
        if (m_moveDir.Length > 0.1f)
            return m_moveDir;
        return LockObject.IsAlive() && !IsRushing ? DirectionTo(LockObject) : Facing;
    }

    /// <summary>An attack drops the lock, so a turn that is still under way is finished first. Steering overrules the lock.</summary>
    private void FaceLockedTarget()
    {
        LockTargetDir();
        if (LockObject.IsAlive() && !IsMoving)
            CharacterMove.InvokeRotate(m_faceDir);
    }

    private void UpdateAimMarker()
    {
        if (!aimTransform.IsAlive())
            return;

        var hasKnives = WeaponController.IsCurWeaponKnife();
        if (GameMgr.ScenePlay)
            aimTransform.Active = false;
        else if (LockObject.IsAlive() && !(hasKnives && Stick(MoveStick)?.IsWorking() == true))
            ShowAimMarker(aimTransform, LockObject, IsRushing || IsSteeringByTouch ? preLockAimSprite : lockAimSprite);
        else if (hasKnives && CoreRoot.enemyMgr.FindEnemy(Entity.Position, m_faceDir, shootHelpAngle, shootHelpDistance) is { } ahead)
            ShowAimMarker(aimTransform, ahead, lockAimSprite);
        else
            aimTransform.Active = false;
    }

    private void ShowAimMarker(Entity marker, Entity target, Sprite? picture)
    {
        if (marker.Parent != null)
            marker.SetParent(null);
        marker.Turn(AimMarkerDegreesPerSecond * GetDeltaTime());
        marker.Position = target.Position;
        marker.Active = true;
        m_aimRenderer?.Sprite = picture;
    }
}
