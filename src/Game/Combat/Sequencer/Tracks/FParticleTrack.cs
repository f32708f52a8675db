/*
 * Plays from its cache once that is built, and through its events otherwise.
 */
namespace Quellin;

/// <summary>The track of <see cref="FPlayParticleEvent"/>s: it drives the first emitter on or below the owner.</summary>
public sealed class FParticleTrack : FTrack
{
    public ParticleEmitter? ParticleSystem { get; private set; }

    public override void Init()
    {
        // Found before the base call, because the events read it while they are initialised.
        ParticleSystem = Owner.GetInChildren<ParticleEmitter>(includeInactive: true);
        base.Init();
    }

    public override void Stop()
    {
        base.Stop();
        // Playback from the cache bypasses the events, so stopping them may not clear the emitter.
        if (HasCache)
            ParticleSystem?.Stop(clear: true);
    }

    public override void UpdateEvents(int frame, float time)
    {
        if (Cache is { IsBuilt: true })
            Cache.GetPlaybackAt(time);
        else
            base.UpdateEvents(frame, time);
    }

    /// <summary>
    /// Init has to find an emitter first.
    /// </summary>
    public override bool CanCreateCache() => ParticleSystem != null;

    protected override FTrackCache NewCache() => new FParticleTrackCache(this);
}
