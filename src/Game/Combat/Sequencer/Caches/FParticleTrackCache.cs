/*
 * Building steps the track through each frame from 0 to the sequence's length and copies its
 * particles, so that a seek pauses the system and swaps in one stored array.
 */
namespace Quellin;

/// <summary>The living particles of every frame.</summary>
public sealed class FParticleTrackCache(FParticleTrack track) : FTrackCache(track)
{
    private readonly List<Particle[]> _particles = [];

    public override void GetPlaybackAt(float sequenceTime)
    {
        track.ParticleSystem!.Pause();
        // The index is the frame number, as building adds one array per frame; times outside the
        // range show the first or last.
        track.ParticleSystem.Particles = _particles[Maths.Clamp(FrameAt(sequenceTime), 0, _particles.Count - 1)];
    }

    protected override bool BuildInternal()
    {
        var sequence = track.Sequence;
        var (time, speed, wasPlaying) = (sequence.CurrentTime, sequence.Speed, sequence.IsPlaying);
        sequence.Stop();
        sequence.Speed = 1;
        track.Stop();
        for (var frame = 0; frame <= sequence.Length; frame++)
        {
            track.UpdateEvents(frame, frame * sequence.InverseFrameRate);
            _particles.Add(track.ParticleSystem!.Particles.ToArray());
        }

        sequence.Speed = speed;
        track.Stop();
        // Stopping set the clock to -1, so the earlier time is put back here; a sequence that was
        // already stopped stays so.
        if (wasPlaying)
            sequence.Play(time);
        else if (time >= 0)
            sequence.SetCurrentTime(time);
        return true;
    }

    protected override bool ClearInternal()
    {
        _particles.Clear();
        return true;
    }
}
