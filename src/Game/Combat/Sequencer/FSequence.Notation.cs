namespace Quellin;

// The short ways of writing a sequence that has one container.
public sealed partial class FSequence
{
    /// <summary>The events of a sequence with one state. Each gets a track of its own, so within a frame they run as written.</summary>
    public List<FEvent> Events
    {
        set => AddState("Idle", value);
    }

    /// <summary>As <see cref="Events"/>, for several named states; the first is the default.</summary>
    public Dictionary<string, List<FEvent>> States
    {
        set
        {
            foreach (var (name, events) in value)
                AddState(name, events);
        }
    }

    public IEnumerable<FTimeline> AllTimelines => Containers.SelectMany(container => container.Timelines);
    public IEnumerable<FTrack> AllTracks => AllTimelines.SelectMany(timeline => timeline.Tracks);
    public IEnumerable<FEvent> AllEvents => AllTracks.SelectMany(track => track.Events);

    /// <summary>
    /// What its events will put on the stage that the templates they name do not show as they are made: the skins that
    /// summoned copies are put in, say. The atlas makes these ahead with the skill, not in the picture that first shows them.
    /// </summary>
    public IEnumerable<Sprite> Pictures() => AllEvents.OfType<IShowsPictures>().SelectMany(shows => shows.Pictures());

    private void AddState(string name, List<FEvent> events)
    {
        if (Containers.Count == 0)
            Containers.Add(new FContainer());
        var timeline = new FTimeline { StateName = name };
        foreach (var each in events)
        {
            var track = FEventAttribute.NewTrackFor(each);
            track.Events.Add(each);
            timeline.Tracks.Add(track);
            Length = Math.Max(Length, each.End);
        }

        Containers[0].Timelines.Add(timeline);
    }
}
