/*
 * SetAlphaTime starts a fade that Tick carries on each frame, until the alpha reaches zero and the
 * entity goes back to the object pool. The renderer is looked up once, on creation.
 */
namespace Game.Presentation.Actions;

/// <summary>Fades a sprite out and returns its object to the pool: the footprints of someone hidden.</summary>
public sealed class SpriteAlpha : Component
{
    private bool m_fadeOut;
    private float m_fadeOutTime, m_tempTime;

    public SpriteRenderer? spriteRenderer { get; private set; }

    public void SetAlphaTime(float time)
    {
        spriteRenderer?.Color = Color.White;
        (m_fadeOutTime, m_tempTime, m_fadeOut) = (time, 0, true);
    }

    protected override void Created() => spriteRenderer = Entity.GetInChildren<SpriteRenderer>();

    protected override void Tick()
    {
        if (!m_fadeOut)
            return;
        m_tempTime += Clock.Delta;
        // Half a second into a 2 second fade gives 0.75. A time of zero goes straight to 0 without
        // dividing.
        var alpha = m_tempTime < m_fadeOutTime ? 1 - m_tempTime / m_fadeOutTime : 0;
        spriteRenderer?.Color = Color.White.WithAlpha(alpha);
        if (alpha > 0)
            return;
        // Cleared so that the entity, when reused, stays idle until the next SetAlphaTime.
        m_fadeOut = false;
        GameObjectPool.Instance.CollectObject(Entity);
    }
}
