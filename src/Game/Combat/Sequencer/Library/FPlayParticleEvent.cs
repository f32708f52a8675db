namespace Quellin;

/// <summary>Runs its track's emitter. Scrubbed or played backwards, it works the particles out for each moment.</summary>
[FEvent("Particles/Play Particles", typeof(FParticleTrack))]
public sealed class FPlayParticleEvent : FEvent
{
    /// <summary>When scrubbed, the emitter's run is stretched over the event.</summary>
    public bool _normalizeToEventLength;

    /// <summary>With 0 every run is different, and so is every frame of one played backwards.</summary>
    public int _randomSeed = 1;

    private float simulated;

    private ParticleEmitter? Emitter => (Track as FParticleTrack)?.ParticleSystem;

    protected override void OnInit()
    {
        if (Emitter is not { } emitter)
            return;
        (emitter.Seed, emitter.PlayOnEnable) = (_randomSeed, false);
        emitter.Stop(clear: true);
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        simulated = 0;
        Emitter?.Play();
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (Emitter is not { } emitter)
            return;
        var runsItself = Sequence.IsPlaying && Sequence.IsPlayingForward;
        emitter.SpeedScale = runsItself ? Sequence.Speed : 1;

        // A run is not over when the emitting is: the last particles still have their lives to live.
        var run = emitter.Delay + emitter.Duration + emitter.Life.Y;
        var time = _normalizeToEventLength && Length > 0 ? timeSinceTrigger / LengthTime * run : MathF.Max(0, timeSinceTrigger);
        if (!runsItself)
            emitter.Simulate(time < simulated ? time : time - simulated, restart: time < simulated);
        simulated = runsItself ? timeSinceTrigger : time;
    }

    protected override void OnPause() => Emitter?.Pause();

    protected override void OnResume() => Emitter?.Play();

    protected override void OnFinish() => Emitter?.Stop();

    protected override void OnStop() => Emitter?.Stop(clear: true);
}
