/*
 * Works in two ways: while the outer sequence plays, the inner one is started once and runs by
 * itself; while it is scrubbed, each update sets the inner time directly.
 */
namespace Quellin;

/// <summary>Plays the owner's sequence for its span, in the same direction as its own.</summary>
[FEvent("Sequence/Play Sequence", typeof(FSequenceTrack))]
public sealed class FPlaySequenceEvent : FEvent
{
    /// <summary>Frames of the inner sequence to leave out.</summary>
    public int _startOffset;

    private FSequence? Inner => (Track as FSequenceTrack)?.OwnerSequence;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        FollowDirection();
        if (Sequence.IsPlaying)
            Inner?.Play(InnerTime(timeSinceTrigger));
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        FollowDirection();
        if (!Sequence.IsPlaying)
            Inner?.SetCurrentTime(InnerTime(timeSinceTrigger));
    }

    protected override void OnPause() => Inner?.Pause();

    protected override void OnResume() => Inner?.Resume();

    protected override void OnFinish() => Inner?.Pause();

    protected override void OnStop() => Inner?.Stop();

    /// <summary>
    /// Called only as an argument behind Inner?., which is not evaluated when Inner is null.
    /// </summary>
    private float InnerTime(float timeSinceTrigger) => _startOffset * Inner!.InverseFrameRate + timeSinceTrigger;

    /// <summary>
    /// Only the sign is copied: an inner speed of 2 under an outer speed of -1 becomes -2.
    /// </summary>
    private void FollowDirection() => Inner?.Speed = MathF.CopySign(Inner.Speed, Sequence.Speed);
}
