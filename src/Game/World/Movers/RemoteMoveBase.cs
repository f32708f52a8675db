namespace Game.World.Movers;

/// <summary>What the ways of flying have in common: the record, the distance budget and the spin.</summary>
public abstract class RemoteMoveBase : IRemoteMoveType
{
    protected RemoteMoveParam m_remoteMoveParam = null!;
    protected Vec3 m_curEulerAngle;

    private float m_moveDelta;
    private float m_moveDistance;

    protected Entity Self => m_remoteMoveParam.myTransform;

    protected virtual bool HasArrived => m_remoteMoveParam.requireTargetPos && m_moveDistance <= m_moveDelta;

    public virtual void OnInit(RemoteMoveParam remoteMoveParam)
    {
        m_remoteMoveParam = remoteMoveParam;
        remoteMoveParam.initDirection.Z = 0;
        m_curEulerAngle = Self.Rotation.Euler;
        m_moveDistance = Vec2.Distance(Self.Position, remoteMoveParam.targetPos);

        // Each leg has a budget of its own: the way back would otherwise end at once, its distance flown on the way out.
        m_moveDelta = 0;
    }

    public bool OnMove(float deltaTime, out Vec3 nextPos, out Vec3 nextEulerAngles)
    {
        (nextPos, nextEulerAngles) = (Vec3.Zero, Vec3.Zero);
        if (HasArrived)
            return true;

        var step = Step(deltaTime, out nextEulerAngles);
        nextPos = Self.Position + step;
        return false;
    }

    public virtual void OnReverse(Vec3 dir)
    {
        m_remoteMoveParam.initDirection = dir.Normalized;
        m_curEulerAngle = Facing(dir);
    }

    public void CloseSmoothRotation() => m_remoteMoveParam.requireSmooth = false;

    public void ModifySpeed(float speed) => m_remoteMoveParam.initSpeed += speed;

    protected static Vec3 Facing(Vec2 direction) => Quat.Facing(direction).Euler;

    protected abstract Vec2 Step(float deltaTime, out Vec3 nextEulerAngles);

    /// <summary>The distance counts even right on top of the target, where there is no heading, or the leg would never end.</summary>
    protected Vec2 Fly(Vec2 heading, float distance)
    {
        m_moveDelta += MathF.Abs(distance);
        return heading * distance;
    }

    protected Vec3 Spin(float deltaTime)
    {
        m_curEulerAngle.Z += m_remoteMoveParam.initAngleSpeed * deltaTime;
        return m_curEulerAngle;
    }
}
