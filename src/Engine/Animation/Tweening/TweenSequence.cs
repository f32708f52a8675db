namespace Engine.Animation;

/// <summary>Tweens and calls laid out on one time line, which runs and stops as a whole.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart, length;

    internal TweenSequence(SceneObject? target) : base(target) { }

    public override float Duration => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = length, tween);

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence At(float time, Tween tween)
    {
        tween.IsNested = tween.IsKept = true;

        // In order of start, so that of two tweens on one value the later has the last word.
        parts.Insert(parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        length = MathF.Max(length, time + tween.Delay + tween.Duration);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public TweenSequence Call(Action? call) => CallAt(length, call);

    public TweenSequence CallAt(float time, Action? call) => At(time, new TweenSequence(Target).OnComplete(call));

    public override void Restart()
    {
        base.Restart();
        foreach (var (_, tween) in parts)
            tween.Restart();
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < parts.Count && IsPlaying && parts[i].Start <= time; i++)
        {
            if (time >= length)
                parts[i].Tween.Complete();
            else
                parts[i].Tween.Seek(time - parts[i].Start);
        }
    }
}
