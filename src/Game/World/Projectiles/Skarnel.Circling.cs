/*
 * Circles the sword round a target by way of a helper entity that marks the centre.
 * RotateTargetTans has to run first, as it creates the helper, sets the mode and clears the
 * counters. OnUpdate then turns the sword about the helper, and LateTick moves the helper to where
 * the target now is. In Always mode the sword is a child of the helper and so travels with it.
 */
namespace Game.World.Projectiles;

public enum SkarnelRotateType
{
    None,

    /// <summary>Once around, then collected.</summary>
    One,

    /// <summary>Steadily, for a set time.</summary>
    Always,
}

public partial class Skarnel
{
    public SkarnelRotateType m_rotateType;
    public float m_rotateSpeed = 150;
    public float rotateTime = 2;

    private Entity? m_rotateTrans;
    private Entity? m_rotateSpinTrans;
    private bool m_startRotate;
    private int m_dir = 1;
    private float m_tempTime;
    private float m_tempAngle;

    public void RotateTargetTans(Entity targetTrans, SkarnelRotateType rotateType, float rotateSpeed, float rotateTime)
    {
        m_rotateSpinTrans ??= new Entity("PlayerFollowSkarnel");
        m_itemMove?.colliderCheckLayer = LayerDef.fixSceneCheckLayer;
        (m_rotateType, m_rotateSpeed, m_rotateTrans, this.rotateTime) = (rotateType, rotateSpeed, targetTrans, rotateTime);
        m_rotateSpinTrans.Position = targetTrans.Position;
        (m_tempAngle, m_tempTime, m_startRotate) = (0, 0, true);
        if (rotateType != SkarnelRotateType.Always)
            return;

        Entity.SetParent(m_rotateSpinTrans);
        m_dir = Rng.Value < 0.5f ? -1 : 1;
    }

    public void StopRotateTarget() => m_startRotate = false;

    /// <summary>The sword stands still and glows, yet keeps following its target.</summary>
    public void StopRotateSpeed()
    {
        // The speed is zeroed instead of clearing m_startRotate, because LateTick needs that flag
        // to keep the helper on the target. The time limit of Always goes on counting.
        m_rotateSpeed = 0;
        Entity.SetParent(m_rotateSpinTrans);
        m_glowEffect?.Active = true;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_startRotate || !Entity.Active)
            return;

        var angle = m_rotateSpeed * Clock.Delta;
        Entity.Orbit(m_rotateSpinTrans!.Position, angle * m_dir);
        // Added without m_dir, so a turn in either sense counts up to 360. At 150 degrees a second
        // one circle takes 2.4 seconds.
        m_tempAngle += angle;
        m_tempTime += Clock.Delta;
        if (m_rotateType == SkarnelRotateType.Always && m_tempTime > rotateTime)
        {
            // Running out of time only ends the circling and the following; unlike One, it does
            // not collect the sword.
            StopRotateTarget();
        }
        else if (m_rotateType == SkarnelRotateType.One && m_tempAngle >= 360)
        {
            StopRotateTarget();
            CollectPrefab();
        }
    }

    protected override void LateTick()
    {
        if (!m_startRotate || !m_rotateTrans.IsAlive() || m_rotateType == SkarnelRotateType.None)
            return;

        m_rotateSpinTrans!.Position = m_rotateTrans.Position;
        if (m_rotateType == SkarnelRotateType.One)
            Entity.Up = (Entity.Position - m_rotateTrans.Position).XY.Normalized;
    }
}
