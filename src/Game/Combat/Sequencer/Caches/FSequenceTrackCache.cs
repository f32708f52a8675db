/*
 * Keeps no data of its own: building and clearing pass to the inner sequence's track caches, and
 * showing a moment runs the track's events at that frame.
 */
namespace Quellin;

/// <summary>Stands for the caches of an inner sequence.</summary>
public sealed class FSequenceTrackCache(FSequenceTrack track) : FTrackCache(track)
{
    public override void GetPlaybackAt(float sequenceTime) => track.UpdateEvents(FrameAt(sequenceTime), sequenceTime);

    protected override bool BuildInternal()
    {
        track.OwnerSequence?.CreateTrackCaches();
        return true;
    }

    protected override bool ClearInternal()
    {
        track.OwnerSequence?.DestroyTrackCaches();
        return true;
    }
}
