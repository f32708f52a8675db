namespace Game.Combat.Movement;

// Turning, and circling the player.
public sealed partial class CharacterMove
{
    private const float TurnedWithinDegrees = 0.1f;

    /// <summary>It dozes while it neither turns nor circles.</summary>
    private bool m_rotate
    {
        get;
        set => Dozing = !((field = value) || m_round);
    }

    private float m_rotateSpeed = 5;
    private Quat m_targetRotation = Quat.Identity;
    private Action? m_rotateEndAction;
    private AISpinMove? m_spinMove;

    private bool m_round
    {
        get;
        set => Dozing = !((field = value) || m_rotate);
    }

    public bool IsRotating => m_rotate;

    /// <summary>Faces a direction at once; the zero vector is ignored.</summary>
    public void InvokeRotate(Vec3 dir)
    {
        if (dir.XY != Vec2.Zero)
            Entity.Rotation = Quat.Facing(dir);
    }

    public void InvokeRotate(float angle) => InvokeRotate(Entity.Up.Rotated(angle));

    public void SmoothRotate(Vec3 dir, float rotateSpeed, Action? endCallback = null)
    {
        if (dir.XY != Vec2.Zero)
            SmoothRotate(Quat.Facing(dir), rotateSpeed, endCallback);
    }

    public void SmoothRotate(float angle, float rotateSpeed, Action? endCallback = null) =>
        SmoothRotate(Entity.Up.Rotated(angle), rotateSpeed, endCallback);

    /// <summary>Each second covers <paramref name="rotateSpeed"/> times what is left of the turn.</summary>
    public void SmoothRotate(Quat targetRotation, float rotateSpeed, Action? endCallback = null)
    {
        m_rotate = true;
        m_rotateSpeed = rotateSpeed;
        m_targetRotation = targetRotation;
        m_rotateEndAction = endCallback;
    }

    public void StopRotate() => m_rotate = false;

    public void ResumeRotate() => m_rotate = true;

    public void ClearCallback() => m_rotateEndAction = null;

    /// <summary>Circles the player. The values of the first call are kept.</summary>
    public void RoundTargetMove(float changeDirMinTime, float changeDirMaxTime, float roundDistance, float spinSpeed, float verticalSpeed)
    {
        m_spinMove ??= new AISpinMove
        {
            changeDirMinTime = changeDirMinTime,
            changeDirMaxTime = changeDirMaxTime,
            safeDistance = roundDistance,
            spinSpeed = spinSpeed,
            verticalSpeed = verticalSpeed,
        };
        m_spinMove.OnInit(Entity, CoreRoot.sceneMgr.GetPlayer());
        m_round = true;
    }

    public void StopSpinMove() => m_round = false;

    public void ResumeSpinMove() => m_round = true;

    // A spherical blend turns the same share of what is left every frame, however large the turn.
    private void Turn()
    {
        Entity.Rotation = Quat.Slerp(Entity.Rotation, m_targetRotation, Maths.Clamp01(GetDeltaTime() * m_rotateSpeed));
        if (MathF.Abs(Maths.TurnBetween(Entity.Angle, m_targetRotation.Angle)) >= TurnedWithinDegrees)
            return;

        m_rotate = false;
        m_rotateEndAction?.Invoke();
    }

    private void Circle()
    {
        if (m_characterActor is Enemy { pawnSensing.EnableSensing: false })
            return;
        if (m_spinMove == null || m_spinMove.OnUpdate(GetDeltaTime(), out var position, out var facing))
            return;

        Entity.Position = position;
        InvokeRotate(facing);
    }
}
