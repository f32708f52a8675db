namespace Game.Presentation.Cameras;

/// <summary>The game camera's rig: it eases after its target within the level's limits, and gives way to a running shake.</summary>
public class AutoCam : PivotBasedCameraRig
{
    /// <summary>A step shorter than this on both axes counts as having arrived.</summary>
    private const float RestingStep = 0.1f;

    public float m_MoveSpeed = 10;

    /// <summary>The least (X) and the greatest (Y) position of the camera on that axis.</summary>
    public Vec2 m_screenXSizeLimit = new(float.MinValue, float.MaxValue), m_screenYSizeLimit = new(float.MinValue, float.MaxValue);

    public float cameraOffsetX, cameraOffsetY;

    private Action? m_moveEnd;
    private bool m_lockPos, m_checkReachPlayer, m_startShake;
    private Vec3 m_lastPos;

    public Vec2 ScreenXSizeLimit => m_screenXSizeLimit;
    public Vec2 ScreenYSizeLimit => m_screenYSizeLimit;
    public bool LockPos => m_lockPos;

    public override void SetTarget(Entity? target)
    {
        base.SetTarget(target);
        m_lockPos = false;
    }

    /// <summary>Pans to a target and calls back once on arriving.</summary>
    public void SetTarget(Entity? target, Action? moveEnd)
    {
        SetTarget(target);
        m_moveEnd = moveEnd;
    }

    public void SetCameraOffset(float x, float y) => (cameraOffsetX, cameraOffsetY) = (x, y);

    /// <summary>Ends the camera animation at the next arrival.</summary>
    public void CheckReachPlayer() => m_checkReachPlayer = true;

    public void StartShakeCamera(ShakeType type)
    {
        ShakeCamera.Instance.StartByShakeType(Entity, type, EndShake);
        m_startShake = true;
    }

    public void StartShakeCamera(Vec3 direction)
    {
        if (!Game.ScreenShake)
            return;
        ShakeCamera.Instance.StartByShakeType(Entity, direction, EndShake);
        m_startShake = true;
    }

    /// <summary>A shake that keeps the camera until <see cref="StopShakeCamera"/>.</summary>
    public void AutoShakeCamera(ShakeType type)
    {
        ShakeCamera.Instance.StartByShakeType(Entity, type, null);
        m_startShake = true;
    }

    public void StopShakeCamera(ShakeType type)
    {
        ShakeCamera.Instance.StopShake();
        EndShake();
    }

    public Vec3 Limit(Vec3 position) => new(
        Maths.Clamp(position.X, m_screenXSizeLimit.X, m_screenXSizeLimit.Y),
        Maths.Clamp(position.Y, m_screenYSizeLimit.X, m_screenYSizeLimit.Y),
        position.Z);

    protected override void Started()
    {
        base.Started();
        if (ApplicationManager.Instance.resetCameraPos)
            Entity.Position = Limit(((Vec2)CoreRoot.sceneMgr.GetPlayerWorldPos()).WithZ(Entity.Position.Z));
    }

    protected override void FollowTarget(float deltaTime)
    {
        if (m_startShake && !Game.CameraPlay)
        {
            ShakeCamera.Instance.Update();
            return;
        }

        m_startShake = false;
        if (deltaTime <= 0 || !m_Target.IsAlive() || Game.IsGameOver)
            return;

        var goal = m_Target.Position.XY + new Vec2(cameraOffsetX, cameraOffsetY);
        Entity.Position = Limit(Vec2.Lerp(Entity.Position, goal, GetFixTimeScale() * m_MoveSpeed).WithZ(Entity.Position.Z));
        NoteArrival();
    }

    private void NoteArrival()
    {
        var step = Entity.Position - m_lastPos;
        m_lastPos = Entity.Position;
        m_lockPos = !m_lockPos && MathF.Abs(step.X) < RestingStep && MathF.Abs(step.Y) < RestingStep;
        if (m_lockPos && m_moveEnd is { } arrived)
        {
            // Forgotten first: the callback may well start the next pan.
            m_moveEnd = null;
            arrived();
        }

        if (!m_checkReachPlayer || !m_lockPos)
            return;
        m_checkReachPlayer = false;
        EventMgr.TriggerEvent(GlobalDef.CameraAnimPlay, false);
    }

    private void EndShake() => m_startShake = false;
}
