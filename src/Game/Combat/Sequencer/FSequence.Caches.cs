namespace Quellin;

// What a sequence keeps for its tracks.
public sealed partial class FSequence
{
    private Dictionary<Entity, TransformSnapshot>? snapshots;

    public IEnumerable<FTrackCache> GetTrackCaches() => AllTracks.Select(track => track.Cache).OfType<FTrackCache>();

    /// <summary>Makes those that the present direction of play needs and that are still missing.</summary>
    public void CreateTrackCaches()
    {
        foreach (var track in AllTracks)
        {
            if (track.Timeline is { Enabled: true } && (IsPlayingForward ? track.RequiresForwardCache : track.RequiresBackwardsCache))
                track.CreateCache();
        }
    }

    public void DestroyTrackCaches()
    {
        foreach (var track in AllTracks)
            track.ClearCache();
    }

    /// <summary>How an entity stood when the first of this sequence's tracks took hold of it.</summary>
    internal TransformSnapshot SnapshotOf(Entity moved) =>
        (snapshots ??= []).TryGetValue(moved, out var taken) ? taken : snapshots[moved] = new TransformSnapshot(moved);
}
