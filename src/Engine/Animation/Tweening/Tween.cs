namespace Engine.Animation;

/// <summary>A change over time. It starts by itself and ends silently when its target is destroyed.</summary>
public abstract class Tween
{
    private float elapsed;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Play();
    }

    public SceneObject? Target { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the end of the delay to completion.</summary>
    public abstract float Duration { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether the runner's list holds this; it drops stopped tweens only between walks.</summary>
    internal bool IsListed { get; set; }

    /// <summary>A sequence moves this one, not the runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and makes the completion call; nothing if it is not playing.</summary>
    public void Complete() => Seek(Delay + Duration);

    /// <summary>Plays again from the first value.</summary>
    public virtual void Restart()
    {
        elapsed = 0;
        Play();
    }

    internal void Advance() => Seek(elapsed + (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta));

    internal void Seek(float time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;
        elapsed = time;
        if (time < Delay)
            return;

        var finished = time >= Delay + Duration;
        Apply(finished ? Duration : time - Delay);

        // A call made from inside a sequence may have killed or restarted it.
        if (!finished || !IsPlaying || elapsed != time)
            return;
        IsPlaying = false;
        Log.Guard(Completed);
        if (!IsKept && !IsPlaying)
            Completed = null;
    }

    private protected abstract void Apply(float time);

    private void Play()
    {
        IsPlaying = true;
        Runtime.Get<TweenRunner>().Add(this);
    }
}
