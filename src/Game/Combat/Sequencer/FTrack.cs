namespace Quellin;

/// <summary>Events that follow one another, in order of their first frame.</summary>
public partial class FTrack : FObject
{
    private int _currentEvent;

    public List<FEvent> Events { get; set; } = [];

    public bool Enabled { get; set; } = true;

    public FTimeline Timeline { get; internal set; } = null!;

    public override FSequence Sequence => Timeline.Sequence;
    public override Entity Owner => Timeline.Owner;
    public Entity? Target => Sequence.Target;

    public bool IsEmpty() => Events.Count == 0;

    public override void Init()
    {
        Rewind();
        for (var i = 0; i < Events.Count; i++)
        {
            Events[i].Track = this;
            Events[i].SetId(i);
            Events[i].Init();
        }
    }

    public override void Stop() => Undo(static each => each.Stop());

    public void ResetPlay() => Undo(static each => each.ResetPlay());

    public virtual void Pause() => ForRunning(static each => each.Pause());

    public virtual void Resume() => ForRunning(static each => each.Resume());

    /// <summary>Brings the events round the playhead up to date. Ranges are compared, so no frame rate or jump loses one.</summary>
    public virtual void UpdateEvents(int frame, float time)
    {
        var (run, forward) = (Sequence.Run, Sequence.IsPlayingForward);
        var step = forward ? 1 : -1;

        // A hook that stopped or restarted the sequence ends the walk: the events after it belong to the new run, and the
        // old frame would set them off out of time.
        for (var i = _currentEvent; i >= 0 && i < Events.Count && run == Sequence.Run; i += step)
        {
            var each = Events[i];
            if (each.Frames.Contains(frame))
            {
                if (each.HasFinished && Sequence.FrameChanged)
                    each.Stop();
                if (!each.HasFinished)
                    each.UpdateEvent(frame - each.Start, time - each.StartTime);
                continue;
            }

            var passed = frame > each.End;
            if (!passed && each.HasTriggered)
                each.Stop();
            else if (passed && !each.HasFinished && (each.HasTriggered || each._triggerOnSkip))
                each.UpdateEvent(each.Length, each.LengthTime);
            if (passed != forward || run != Sequence.Run || (forward && each.HasTriggered && each.HoldsSequence))
                return;
            _currentEvent = Maths.Clamp(i + step, 0, Events.Count - 1);
        }
    }

    internal void ForRunning(Action<FEvent> act)
    {
        foreach (var each in Events)
        {
            if (each.IsRunning)
                act(each);
        }
    }

    private void Undo(Action<FEvent> undo)
    {
        for (var i = Events.Count - 1; i >= 0; i--)
        {
            if (Events[i].HasTriggered)
                undo(Events[i]);
        }

        Rewind();
    }

    private void Rewind() => _currentEvent = Sequence.IsPlayingForward ? 0 : Events.Count - 1;
}
