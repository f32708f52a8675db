namespace Game.Presentation.Efx;

/// <summary>Replays its particles whenever it is shown, and hides its entity when they are done.</summary>
public class EffectBehavior : Component
{
    private ParticleEmitter? m_particleSystem;
    private bool m_play;

    protected override void Created() => m_particleSystem = Get<ParticleEmitter>();

    protected override void Enabled()
    {
        m_particleSystem?.Restart();
        m_play = true;
    }

    protected override void Tick()
    {
        if (!m_play || m_particleSystem is not { IsStopped: true })
            return;
        m_play = false;
        Entity.Active = false;
    }
}
