/*
 * Adds up frame time and, once more than refreshTime seconds have passed, rearms the entity's
 * collider if it is enabled; the count restarts from zero either way.
 */
namespace Game.World.Projectiles;

/// <summary>Has whatever stays inside a trigger reported again at intervals.</summary>
public class RefreshCollider : Component
{
    public float refreshTime = 2;

    private Collider? m_collider2D;
    private float tempTime;

    protected override void Started() => m_collider2D = Get<Collider>();

    protected override void Tick()
    {
        if (m_collider2D == null || (tempTime += Clock.Delta) <= refreshTime)
            return;

        tempTime = 0;
        if (m_collider2D.IsEnabled)
            m_collider2D.Rearm();
    }
}
