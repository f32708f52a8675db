/*
 * Flies along initDirection, or homes on targetTrans while that entity is alive. The base's OnMove
 * calls Step on each move until the leg has arrived; Step updates the speed in the shared
 * RemoteMoveParam, picks heading and rotation, and counts the distance through Fly. A one-shot
 * timer started in OnInit ends the smoothed turning, after which a smoothed flight keeps the
 * rotation it has.
 */
namespace Game.World.Movers;

/// <summary>A straight flight, or one that homes on a target at a bounded rate of turn.</summary>
public class LineRemoteMove : RemoteMoveBase
{
    private TimerEvent? moveUpEvent;
    private bool keepSmooth = true;

    public override void OnInit(RemoteMoveParam remoteMoveParam)
    {
        base.OnInit(remoteMoveParam);
        // A timer left from an earlier leg would end the new leg's smoothing too early.
        if (moveUpEvent != null)
            Timer.DestroyTimer(moveUpEvent);
        moveUpEvent = null;
        keepSmooth = true;
        if (remoteMoveParam is { requireMoveUp: true, smoothTime: not RemoteMoveParam.Never })
            moveUpEvent = Timer.AddTimer(remoteMoveParam.smoothTime, false, 1, Self.Name, EndSmoothing, PauseLevel.EasyPause);
    }

    public override void OnReverse(Vec3 dir)
    {
        // Without a target, Step takes its straight branch and follows the direction that the base
        // stores.
        m_remoteMoveParam.targetTrans = null;
        base.OnReverse(dir);
    }

    public Vec3 SmoothRotation(float angleSpeed, float deltaTime, Vec2 faceDir)
    {
        // At 180 degrees a second and 0.1 s the turn is 18 degrees; a smaller remaining angle
        // snaps to faceDir, so it cannot swing past.
        var turn = MathF.Min(angleSpeed * deltaTime, 90);
        var wanted = Vec2.SignedAngle(Self.Up, faceDir);
        return Facing(MathF.Abs(wanted) < turn ? faceDir : Self.Up.XY.Rotated(Vec2.Dot(faceDir, Self.Right) >= 0 ? -turn : turn));
    }

    protected override Vec2 Step(float deltaTime, out Vec3 nextEulerAngles)
    {
        var flight = m_remoteMoveParam;
        flight.initSpeed += flight.speedAttenuation * deltaTime;
        Vec2 heading;
        if (flight.targetTrans.IsAlive())
        {
            heading = (flight.targetTrans.Position - Self.Position).XY.Normalized;
            nextEulerAngles = !flight.requireSmooth ? Facing(heading)
                : keepSmooth ? SmoothRotation(flight.smoothSpeed, deltaTime, heading)
                : Self.Rotation.Euler;
            if (flight.requireMoveUp)
            {
                // Set before Up is read, so that the step follows this turn and not the previous
                // one.
                Self.Rotation = Quat.FromEuler(nextEulerAngles);
                heading = Self.Up;
            }
        }
        else
        {
            heading = flight.initDirection;
            nextEulerAngles = Spin(deltaTime);
        }

        return Fly(heading, flight.initSpeed * deltaTime);
    }

    private void EndSmoothing(object[] objs) => (keepSmooth, moveUpEvent) = (false, null);
}
