namespace Quellin;

// Looking events up, and changing them from code.
public partial class FTrack
{
    private Type? _evtType;

    /// <summary>The kind of event the track holds: the one set, else that of its first event.</summary>
    public Type? GetEventType() => _evtType ?? Events.FirstOrDefault()?.GetType();

    public void SetEventType(Type type) =>
        _evtType = type.IsSubclassOf(typeof(FEvent)) ? type : throw new ArgumentException($"{type.Name} does not inherit from FEvent");

    public FEvent GetEvent(int index) => Events[index];

    /// <summary>Two, where one ends on the frame that the next starts on.</summary>
    public List<FEvent> GetEventsAt(int frame) => Events.FindAll(each => each.Frames.Contains(frame));

    public int GetEventsAt(int frame, out FEvent? first, out FEvent? second)
    {
        var found = GetEventsAt(frame);
        (first, second) = (found.ElementAtOrDefault(0), found.ElementAtOrDefault(1));
        return found.Count;
    }

    public FEvent? GetEventBefore(int frame) => Events.FindLast(each => each.Start < frame);

    public FEvent? GetEventAfter(int frame) => Events.ElementAtOrDefault(Events.FindLastIndex(each => each.End <= frame) + 1);

    public bool CanAdd(FEvent added) => !Events.Exists(each => each == added || each.Frames.Collides(added.Frames));

    public bool CanAddAt(int frame) => !Events.Exists(each => each.Start <= frame && frame < each.End);

    /// <summary>False if there is no room for it.</summary>
    public bool Add(FEvent added)
    {
        if (!CanAdd(added))
            return false;
        Events.Add(added);
        Rebuild();
        if (Timeline is { Enabled: true })
            added.Init();
        return true;
    }

    public void Remove(FEvent removed)
    {
        if (!Events.Remove(removed))
            return;
        if (removed.HasTriggered)
            removed.Stop();
        Rebuild();
    }

    /// <summary>The room between an event's neighbours.</summary>
    public FrameRange GetValidRange(FEvent held)
    {
        var index = Events.IndexOf(held);
        return new(Events.ElementAtOrDefault(index - 1)?.End ?? 0, Events.ElementAtOrDefault(index + 1)?.Start ?? Sequence.Length);
    }

    public void UpdateEventIds()
    {
        Events = [.. Events.OrderBy(each => each.Start)];
        Renumber(Events);
    }

    public void Rebuild()
    {
        Events.ForEach(each => each.Track = this);
        UpdateEventIds();
        _currentEvent = Timeline is { Enabled: true } && !Sequence.IsPlayingForward ? Events.Count - 1 : 0;
    }
}
