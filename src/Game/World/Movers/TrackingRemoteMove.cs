/*
 * Steers towards a live target and, when trackTime is set, drops it once that time has passed and
 * flies on straight. Step runs from the base's OnMove and writes speed, target and spin back to
 * the shared RemoteMoveParam. With no live target and no time limit it spins on the spot.
 */
namespace Game.World.Movers;

/// <summary>A homing flight, which may give up after a time, hurry as it closes in, or just turn at a constant rate.</summary>
public class TrackingRemoteMove : RemoteMoveBase
{
    private float m_tempTime;

    public override void OnInit(RemoteMoveParam remoteMoveParam)
    {
        base.OnInit(remoteMoveParam);
        m_tempTime = 0;
    }

    protected override Vec2 Step(float deltaTime, out Vec3 nextEulerAngles)
    {
        var flight = m_remoteMoveParam;
        var givesUp = flight.trackTime != RemoteMoveParam.Never;
        flight.initSpeed += flight.speedAttenuation * deltaTime;
        m_tempTime += deltaTime;
        // Taking over the present rotation with zero spin keeps the item from jumping to an old
        // angle.
        if (givesUp && m_tempTime > flight.trackTime)
            (flight.targetTrans, flight.initAngleSpeed, m_curEulerAngle) = (null, 0, Self.Rotation.Euler);

        if (!flight.targetTrans.IsAlive())
        {
            nextEulerAngles = Spin(deltaTime);
            return givesUp ? Self.Up.XY * (flight.initSpeed * deltaTime) : Vec2.Zero;
        }

        var toTarget = (flight.targetTrans.Position - Self.Position).XY;
        var heading = flight.requireSmooth ? Self.Up.XY.Rotated(flight.smoothSpeed * deltaTime) : toTarget.Normalized;
        nextEulerAngles = flight.onlyChangePos ? Self.Rotation.Euler : Facing(heading);
        var speed = flight.initSpeed;
        if (flight.isAntiForce)
        {
            // With scale 50, speed 10 and distance 5 the pull is 500 / 25 = 20, then clamped. The
            // floor prevents a division by zero on top of the target.
            var pull = flight.forceScale * speed / MathF.Max(toTarget.LengthSquared, Maths.Epsilon);
            speed = Maths.Clamp(pull, flight.forceMinSpeed, flight.forceMaxSpeed);
        }

        return Fly(heading, speed * deltaTime);
    }
}
