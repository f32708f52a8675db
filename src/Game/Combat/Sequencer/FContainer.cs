/*
 * Picks one timeline at each update and steps only that one, while stopping, pausing and resuming
 * reach them all. Adding, removing and rebuilding number the timelines, tie them to this container
 * and index them by state name. The sequence must be set before the timelines are initialised,
 * since they reach it through this container.
 */
namespace Quellin;

/// <summary>Timelines named after states, of which one plays: the one named next, else the first.</summary>
public class FContainer : FObject
{
    public string? nextPlayStateName;

    /// <summary>The template of the actor that <see cref="FSequence.PlayTest"/> tries the sequence on.</summary>
    [AssetPath]
    public string skillOwnerPath = "";

    private FSequence _sequence = null!;

    public List<FTimeline> Timelines { get; set; } = [];

    public Dictionary<string, FTimeline> StateDict { get; } = [];

    public bool Enabled { get; set; } = true;

    public override FSequence Sequence => _sequence;
    public override Entity Owner => _sequence.Entity;

    /// <summary>
    /// Chosen anew at each call, so a new state name takes effect without a restart. A name that is
    /// null, unknown or held by a disabled timeline falls back to the first timeline, and the
    /// result is null when the list is empty or that first one is disabled.
    /// </summary>
    internal FTimeline? Playing => CanPlayState() ? StateDict[nextPlayStateName!] : Default;

    private FTimeline? Default => Timelines is [{ Enabled: true } first, ..] ? first : null;

    public bool IsEmpty() => Timelines.TrueForAll(static timeline => timeline.IsEmpty());

    public void Add(FTimeline timeline)
    {
        Timelines.Add(timeline);
        Rebuild();
        // Before the sequence is initialised there is nothing to do: the container's own Init will
        // reach this timeline.
        if (_sequence is { IsInit: true })
            timeline.Init();
    }

    public void Remove(FTimeline timeline)
    {
        if (Timelines.Remove(timeline) && timeline.Enabled)
            timeline.Stop();
        Rebuild();
    }

    public void UpdateTimelineIds() => Renumber(Timelines);

    public void Rebuild()
    {
        UpdateTimelineIds();
        StateDict.Clear();
        foreach (var timeline in Timelines)
        {
            timeline.SetContainer(this);
            timeline.Rebuild();
            // The first of several timelines with the same name wins; with two called Idle, the
            // later one can't be picked by name.
            StateDict.TryAdd(timeline.StateName, timeline);
        }
    }

    public override void Init()
    {
        for (var i = 0; i < Timelines.Count; i++)
        {
            Timelines[i].SetContainer(this);
            Timelines[i].SetId(i);
            Timelines[i].Init();
            // Names from an earlier rebuild are still here and keep their timeline, so a changed
            // StateName needs Rebuild to drop the old key.
            StateDict.TryAdd(Timelines[i].StateName, Timelines[i]);
        }
    }

    public override void Stop() => Timelines.ForEach(static timeline => timeline.Stop());

    public void ResetPlay() => Timelines.ForEach(static timeline => timeline.ResetPlay());

    public void Pause() => Timelines.ForEach(static timeline => timeline.Pause());

    public void Resume() => Timelines.ForEach(static timeline => timeline.Resume());

    public bool CanPlayState() => nextPlayStateName != null && StateDict.GetValueOrDefault(nextPlayStateName) is { Enabled: true };

    public void PlayState(int frame, float time) => Playing?.UpdateTracks(frame, time);

    public void PlayDefaultState(int frame, float time) => Default?.UpdateTracks(frame, time);

    /// <summary>Steps every timeline that has an owner, whatever the state.</summary>
    public void UpdateTimelines(int frame, float time)
    {
        foreach (var timeline in Timelines)
        {
            if (timeline.Enabled)
                timeline.UpdateTracks(frame, time);
        }
    }

    internal void SetSequence(FSequence sequence) => _sequence = sequence;
}
