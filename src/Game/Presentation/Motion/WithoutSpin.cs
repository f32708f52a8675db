/*
 * Copies the master's position plus an offset each Tick, once SetMaster has detached the entity
 * and set it unturned.
 */
namespace Game.Presentation.Motion;

/// <summary>Follows a master without turning with it, and hides when the master is gone.</summary>
public class WithoutSpin : Component
{
    public bool m_enable;
    public Vec3 m_offsetPos = new(0, 0.7f), m_defaultOffsetPos;
    public Entity? m_master;

    public void SetMaster(Entity master)
    {
        (m_enable, m_offsetPos, m_master) = (true, m_defaultOffsetPos, master);
        // Without a parent, no turn is inherited between ticks.
        Entity.SetParent(null);
        (Entity.Position, Entity.Rotation) = (master.Position + m_offsetPos, Quat.Identity);
    }

    protected override void Tick()
    {
        if (!m_enable)
            return;
        if (m_master.IsAlive() && m_master.ActiveInHierarchy)
            Entity.Position = m_master.Position + m_offsetPos;
        else
            Entity.Active = false;
    }

    /// <summary>
    /// Being shown again is not enough to resume following; SetMaster must be called again.
    /// </summary>
    protected override void Disabled() => m_enable = false;
}
