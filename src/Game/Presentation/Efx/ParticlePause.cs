/*
 * Pauses the emitter on its own entity when the event for entering shadow mode comes and plays it
 * again at the end event, listening from its start until it is destroyed.
 */
namespace Game.Presentation.Efx;

/// <summary>Freezes its particles for the length of shadow mode.</summary>
public class ParticlePause : Component
{
    private ParticleEmitter? particle;

    protected override void Started()
    {
        particle = Get<ParticleEmitter>();
        EventMgr.AddListener(GlobalDef.shadowModeEnterAction, Freeze);
        EventMgr.AddListener(GlobalDef.shadowExcuteEndAction, Thaw);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void Freeze() => particle?.Pause();

    private void Thaw() => particle?.Play();
}
