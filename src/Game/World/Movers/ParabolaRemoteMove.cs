namespace Game.World.Movers;

/// <summary>A lob towards a point. Seen from above, its height is drawn as an arc to the left.</summary>
public class ParabolaRemoteMove : RemoteMoveBase
{
    private float m_minDis = float.MaxValue;
    private float m_tempTime;
    private float m_verticalSpeed;
    private Vec2 m_verticalDir;
    private float m_angle;

    // A lob without speed never gets there, and its arc cannot be worked out.
    protected override bool HasArrived => Distance > m_minDis || m_remoteMoveParam.initSpeed <= 0;

    private float Distance => Vec2.Distance(Self.Position, m_remoteMoveParam.targetPos);

    public override void OnInit(RemoteMoveParam remoteMoveParam)
    {
        base.OnInit(remoteMoveParam);
        m_minDis = float.MaxValue;
        m_tempTime = 0;
        m_verticalSpeed = remoteMoveParam.initSpeed > 0 ? Distance / remoteMoveParam.initSpeed * 0.5f * remoteMoveParam.parabolaDegree : 0;
        m_angle = MathF.Atan2(m_verticalSpeed, remoteMoveParam.initSpeed) * Maths.ToDegrees;
        m_verticalDir = remoteMoveParam.initDirection.XY.Normalized.Rotated(90);
    }

    protected override Vec2 Step(float deltaTime, out Vec3 nextEulerAngles)
    {
        var flight = m_remoteMoveParam;
        m_minDis = Distance;
        m_tempTime += deltaTime;
        nextEulerAngles = Self.Rotation.Euler.WithZ(flight.initAngleSpeed * m_tempTime - m_angle);
        var rise = m_verticalSpeed - flight.parabolaDegree * m_tempTime;
        return (flight.initDirection.XY.Normalized * flight.initSpeed + m_verticalDir * rise) * deltaTime;
    }
}
