namespace Quellin;

/// <summary>What a track works out ahead, so that it can show any moment without playing up to it.</summary>
public abstract class FTrackCache(FTrack track)
{
    public FTrack Track => track;
    public bool IsBuilt { get; private set; }

    public void Build(bool rebuild = false)
    {
        if (IsBuilt && !rebuild)
            return;
        Clear();
        IsBuilt = BuildInternal();
    }

    public void Clear() => IsBuilt = IsBuilt && !ClearInternal();

    public abstract void GetPlaybackAt(float sequenceTime);

    protected abstract bool BuildInternal();

    protected abstract bool ClearInternal();

    protected int FrameAt(float sequenceTime) => (int)(sequenceTime * track.Sequence.FrameRate + FSequence.FrameSlack);
}
