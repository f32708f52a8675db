namespace Quellin;

/// <summary>Poses the owner by a clip, on the sequence's clock: it pauses, scrubs and runs backwards with it.</summary>
[FEvent("Animation/Play Animation", typeof(FAnimationTrack))]
public sealed class FPlayAnimationEvent : FEvent
{
    public AnimationClip? _animationClip;

    /// <summary>The clip was made for this event, which may then be no longer than it.</summary>
    public bool _controlsAnimation;

    /// <summary>Frames of the clip to leave out.</summary>
    public int _startOffset;

    private ClipPlayer _animator = null!;
    private float reached;

    private float Offset => _startOffset * Sequence.InverseFrameRate;

    public override int GetMaxLength() =>
        _controlsAnimation && _animationClip != null ? FramesIn(_animationClip.Length) : base.GetMaxLength();

    protected override void OnInit() => _animator = Owner.GetOrAdd<ClipPlayer>();

    protected override void OnTrigger(float timeSinceTrigger) =>
        reached = Offset + (Sequence.IsPlayingForward ? -Maths.Epsilon : timeSinceTrigger);

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (_animationClip != null)
            _animator.Scrub(_animationClip, reached, reached = Offset + timeSinceTrigger);
    }

    protected override void OnStop()
    {
        if (_animationClip != null)
            _animator.Scrub(_animationClip, 0, 0);
    }
}
