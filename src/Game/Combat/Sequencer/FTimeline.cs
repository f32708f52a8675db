namespace Quellin;

/// <summary>The tracks of one state of a sequence, acting on one owner.</summary>
public class FTimeline : FObject
{
    private Entity? _owner;

    public string StateName { get; set; } = "Idle";

    /// <summary>Finds an owner when none is given: below the sequence's object, or from the top of the scene with a leading "/".</summary>
    public string? OwnerPath { get; set; }

    public List<FTrack> Tracks { get; set; } = [];

    public FContainer Container { get; private set; } = null!;

    /// <summary>Only a timeline that has an owner plays.</summary>
    public bool Enabled { get; private set; }

    public override FSequence Sequence => Container.Sequence;
    public override Entity Owner => _owner!;

    public bool IsEmpty() => Tracks.TrueForAll(static track => track.IsEmpty());

    public void SetContainer(FContainer container) => Container = container;

    public void SetOwner(Entity? owner)
    {
        _owner = owner;
        OwnerPath = owner == null ? null : PathOf(owner, Container?.Sequence?.Entity);
        if (Container != null && Sequence.IsInit)
            Init();
    }

    public void Add(FTrack track)
    {
        Tracks.Add(track);
        Rebuild();
        if (Enabled)
            track.Init();
    }

    public void Remove(FTrack track)
    {
        if (Tracks.Remove(track) && Enabled)
            track.Stop();
        UpdateTrackIds();
    }

    public void UpdateTrackIds() => Renumber(Tracks);

    public void Rebuild()
    {
        UpdateTrackIds();
        foreach (var track in Tracks)
        {
            track.Timeline = this;
            track.Rebuild();
        }
    }

    public override void Init()
    {
        if (_owner == null && !string.IsNullOrEmpty(OwnerPath))
            _owner = OwnerPath[0] == '/' ? Stage.Find(OwnerPath[1..]) : Sequence.Entity.Find(OwnerPath);
        Enabled = _owner != null;
        for (var i = 0; i < Tracks.Count; i++)
        {
            Tracks[i].Timeline = this;
            Tracks[i].SetId(i);
            if (Enabled)
                Tracks[i].Init();
        }
    }

    public override void Stop() => Tracks.ForEach(static track => track.Stop());

    public void ResetPlay() => Tracks.ForEach(static track => track.ResetPlay());

    public void Pause() => Tracks.ForEach(static track => track.Pause());

    public void Resume() => Tracks.ForEach(static track => track.Resume());

    /// <summary>Stops early when an event moves the clock; the remaining tracks get their turn in the next update.</summary>
    public void UpdateTracks(int frame, float time)
    {
        var run = Sequence.Run;
        for (var i = 0; i < Tracks.Count && Sequence.CurrentFrame == frame && Sequence.Run == run; i++)
        {
            if (Tracks[i].Enabled)
                Tracks[i].UpdateEvents(frame, time);
        }
    }

    /// <summary>The names below the sequence's object down to the owner, or the whole path from the top of the scene after a "/".</summary>
    private static string PathOf(Entity owner, Entity? home)
    {
        if (home == null || owner == home || !owner.IsInside(home))
            return "/" + owner.Path;
        var path = owner.Name;
        for (var above = owner.Parent!; above != home; above = above.Parent!)
            path = above.Name + "/" + path;
        return path;
    }

    /// <summary>The furthest frame that the looping events allow just now.</summary>
    internal int LastFreeFrame()
    {
        var limit = int.MaxValue;
        foreach (var track in Tracks)
        {
            foreach (var each in track.Events)
            {
                if (track.Enabled && each.HoldsSequence)
                    limit = Math.Min(limit, Math.Max(each.Start, each.End - 1));
            }
        }

        return limit;
    }
}
