namespace Engine.Animation;

/// <summary>Plays a cutscene: starts each of its clips once, in order of time and then of writing.</summary>
public sealed class Timeline : Component
{
    private TimelineClip[] ordered = [];
    private int next;

    public List<TimelineClip> Clips { get; set; } = [];

    /// <summary>Plays whenever the entity is switched on.</summary>
    public bool PlayOnStart { get; set; } = true;

    public bool Unscaled { get; set; }

    /// <summary>0 holds the playhead, 1 lets it run.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Raised once the last clip has begun and no longer holds the timeline.</summary>
    public Signal Finished { get; set; } = new();

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        ordered = [.. Clips.OrderBy(static clip => clip.Time)];
        (next, Time, IsPlaying) = (0, 0, true);
    }

    public void Stop() => IsPlaying = false;

    protected override void Enabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void Disabled() => Stop();

    protected override void Tick()
    {
        if (!IsPlaying || Speed <= 0)
            return;

        var goal = Time + (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        while (next < ordered.Length && ordered[next].Time <= goal)
        {
            var clip = ordered[next++];
            Time = MathF.Max(Time, clip.Time);
            clip.Begin(this);
            if (!IsPlaying || Speed <= 0)
                return;
        }

        Time = goal;
        if (next < ordered.Length)
            return;
        IsPlaying = false;
        Finished.Raise();
    }
}
