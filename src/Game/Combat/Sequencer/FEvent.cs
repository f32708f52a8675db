namespace Quellin;

/// <summary>Something that happens over a span of a sequence's frames. Subclasses fill in the hooks.</summary>
public abstract class FEvent : FObject
{
    /// <summary>Holds the sequence just short of this event's last frame until <see cref="FinishLoop"/>.</summary>
    public bool isLoop;

    /// <summary>Runs even if the playhead jumps clean over it.</summary>
    public bool _triggerOnSkip = true;

    public FrameRange Frames
    {
        get;
        set
        {
            var old = field;
            field = value;
            OnFrameRangeChanged(old);
        }
    }

    /// <summary>A label for authors.</summary>
    public virtual string? Text { get; set; }

    public virtual bool FinishLoop { get; set; }

    /// <summary>A replay stops this event too, instead of just forgetting that it ran.</summary>
    public virtual bool ReplayStop { get; set; }

    public FTrack Track { get; internal set; } = null!;
    public bool HasTriggered { get; private set; }
    public bool HasFinished { get; private set; }

    public override FSequence Sequence => Track.Sequence;
    public override Entity Owner => Track.Owner;
    public Entity? Target => Sequence.Target.OrNull();
    public int Start => Frames.Start;
    public int End => Frames.End;
    public int Length => Frames.Length;
    public float StartTime => Start * Sequence.InverseFrameRate;
    public int TriggerFrame => Start;
    public float TriggerTime => StartTime;
    public float EndTime => End * Sequence.InverseFrameRate;
    public float LengthTime => Length * Sequence.InverseFrameRate;
    public bool IsFirstEvent => GetId() == 0;
    public bool IsLastEvent => GetId() == Track.Events.Count - 1;
    public bool IsRunning => HasTriggered && !HasFinished;

    internal bool HoldsSequence => isLoop && !HasFinished && !(HasTriggered && FinishLoop);

    public static T Create<T>(FrameRange range) where T : FEvent, new()
    {
        var made = new T { Frames = range };
        made.SetDefaultValues();
        return made;
    }

    public virtual int GetMinLength() => 1;

    public virtual int GetMaxLength() => int.MaxValue;

    /// <summary>The room between its neighbours.</summary>
    public FrameRange GetMaxFrameRange() => Track.GetValidRange(this);

    public sealed override void Init()
    {
        HasTriggered = HasFinished = false;
        OnInit();
    }

    public sealed override void Stop()
    {
        HasTriggered = HasFinished = false;
        OnStop();
    }

    public void ResetPlay()
    {
        HasTriggered = HasFinished = false;
        if (ReplayStop)
            OnStop();
    }

    public void Pause() => OnPause();

    public void Resume() => OnResume();

    public void Trigger(float timeSinceTrigger)
    {
        HasTriggered = true;
        OnTrigger(timeSinceTrigger);
    }

    public void Finish()
    {
        HasFinished = true;
        if (Sequence.IsPlayingForward)
            OnFinish();
    }

    public void UpdateEvent(int framesSinceTrigger, float timeSinceTrigger)
    {
        // A hook may stop or restart the sequence, and this event must then be left as that has left it. So an end of skill
        // that stops its own sequence is not marked finished, and the next play runs it even when it passes over it at once.
        var run = Sequence.Run;
        if (!HasTriggered)
            Trigger(timeSinceTrigger);
        if (run == Sequence.Run)
            OnUpdateEvent(timeSinceTrigger);
        if (run != Sequence.Run)
            return;

        if (isLoop && FinishLoop)
            Sequence.JumpFrame(End);
        if (framesSinceTrigger != Length)
            return;
        // One of a single frame holds on that frame: a step back before its start would stop it.
        if (HoldsSequence)
            Sequence.JumpFrame(Math.Max(Start, End - 1));
        else
            Finish();
    }

    /// <summary>After the frame's updates, while the event is running.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>How much of the event is over, 0..1.</summary>
    protected float Progress(float timeSinceTrigger) => Length > 0 ? Maths.Clamp01(timeSinceTrigger / LengthTime) : 1;

    protected int FramesIn(float seconds) => (int)MathF.Round(seconds * Sequence.FrameRate);

    protected Component? FindComponent(string className) => Owner.Components.FirstOrDefault(each => each.GetType().Name == className);

    protected virtual void SetDefaultValues() { }

    protected virtual void OnFrameRangeChanged(FrameRange oldFrameRange) { }

    protected virtual void OnInit() { }

    protected virtual void OnTrigger(float timeSinceTrigger) { }

    protected virtual void OnUpdateEvent(float timeSinceTrigger) { }

    /// <summary>At the last frame, when playing forward.</summary>
    protected virtual void OnFinish() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    /// <summary>The sequence was stopped or wound back after this event triggered, whether or not it had finished.</summary>
    protected virtual void OnStop() { }
}
