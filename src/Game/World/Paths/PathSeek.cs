/*
 * Advances a share of the path by the frame time over moveSpeedPer and puts the object at that
 * point of its PathSelect. Open paths turn the direction round at both ends, while closed ones
 * start a new lap. At the far end, or on completing a lap, Reach may stop the movement and start
 * the routine that shrinks and hides the object.
 */
namespace Game.World.Paths;

public enum ReachAction
{
    None,
    Disappear,
}

/// <summary>Moves its object along the object's own path: round and round a closed one, to and fro on an open one.</summary>
public class PathSeek : Component
{
    /// <summary>Seconds for one pass over the whole path.</summary>
    public float moveSpeedPer = 5;

    public PathSelect? pathSelect;

    /// <summary>How far along the path it is, 0 to 1.</summary>
    public float m_tempTime;

    public ReachAction reachAction;
    public bool Enable;

    private const string Splash = GlobalDef.DropWaterEffect;
    private const float SinkTime = 0.5f;
    private const float AtStart = 0.01f;

    private int m_forward = 1;

    protected override void Created() => pathSelect ??= Get<PathSelect>();

    protected override void Enabled() => Enable = true;

    protected override void Tick()
    {
        if (!Enable || pathSelect is not { count: >= 2 } path || moveSpeedPer <= 0)
            return;

        var step = Clock.Delta / moveSpeedPer;
        m_tempTime += step * m_forward;
        if (m_tempTime > 1 && !path.closePath)
        {
            (m_forward, m_tempTime) = (-1, 2 - m_tempTime);
            // The overshoot is reflected, so 1.03 becomes 0.97 on the way back.
            Reach();
        }
        else if (m_tempTime > 1 && Vec2.Distance(Entity.Position, path.GetPointAt(0)) <= AtStart)
        {
            (m_forward, m_tempTime) = (1, step);
            Reach();
        }
        else if (m_tempTime < 0 && !path.closePath)
        {
            (m_forward, m_tempTime) = (1, -m_tempTime);
        }
        // Beyond 1 a closed path yields its first point. The object lands there for one tick, and
        // the next tick's distance check begins the new lap.
        Entity.Position = path.GetPointAt(m_tempTime);
    }

    private void Reach()
    {
        if (reachAction != ReachAction.Disappear)
            return;

        // Stops Tick from moving the object while the routine shrinks it.
        Enable = false;
        StartRoutine(Sink());
    }

    private IEnumerator<Wait> Sink()
    {
        var scale = Entity.LocalScale.X;
        for (var time = 0f; time < SinkTime;)
        {
            time += Clock.Delta;
            // The scale follows 1 - time, so it is 0.75 at 0.25 s and about half when the loop
            // ends.
            Entity.LocalScale = (Vec2.One * (scale * Maths.Clamp01(1 - time))).WithZ(1);
            yield return Wait.NextFrame;
        }
        Entity.Effect(Splash);
        Entity.Sound(SceneSoundEvent.Play_PublicBank_FallIntoWater);
        Entity.Active = false;
    }
}
