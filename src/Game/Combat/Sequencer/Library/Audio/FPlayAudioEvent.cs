/*
 * Loads the clip and its settings into the owner's SoundPlayer on trigger, then starts it at the
 * point that matches the event's time. OnInit must come first, since the other hooks use the
 * player it finds or adds.
 */
namespace Quellin;

/// <summary>Plays a clip on the owner for as long as the event lasts.</summary>
public sealed class FPlayAudioEvent : FEvent
{
    public SoundClip? _audioClip;
    public float _volume = 1;
    public bool _loop;

    /// <summary>Frames of the clip to leave out.</summary>
    public int _startOffset;

    public bool _speedDeterminesPitch = true;

    private SoundPlayer _source = null!;

    public override int GetMaxLength() => _loop || _audioClip == null ? base.GetMaxLength() : FramesIn(_audioClip.Length);

    protected override void OnInit() => _source = Owner.GetOrAdd<SoundPlayer>();

    protected override void OnTrigger(float timeSinceTrigger)
    {
        (_source.Volume, _source.Loop, _source.Clip) = (_volume, _loop, _audioClip);
        if (_speedDeterminesPitch)
            _source.Pitch = MathF.Abs(Sequence.Speed) * Clock.Scale;
        // A scrubbed sequence gets the settings but makes no sound.
        if (Sequence.IsPlaying)
            PlayFrom(timeSinceTrigger);
    }

    protected override void OnPause() => _source.Pause();

    protected override void OnResume() => PlayFrom(Sequence.CurrentTime - StartTime);

    protected override void OnFinish() => OnStop();

    protected override void OnStop()
    {
        // The player belongs to the owner, so another event may have given it a different clip,
        // which must play on.
        if (_source.Clip == _audioClip)
            _source.Stop();
    }

    /// <summary>
    /// With an offset of 15 frames at 30 a second, 0.2 s into the event is 0.7 s into the clip.
    /// </summary>
    private void PlayFrom(float timeSinceTrigger) => _source.Play(_startOffset * Sequence.InverseFrameRate + timeSinceTrigger);
}
