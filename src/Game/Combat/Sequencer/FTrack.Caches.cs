namespace Quellin;

// Only some kinds of track have anything to keep.
public partial class FTrack
{
    /// <summary>What was asked for, as far as this kind of track allows it, and whatever it cannot do without.</summary>
    public CacheMode CacheMode { get => (field & AllowedCacheMode) | RequiredCacheMode; set; }

    public virtual CacheMode RequiredCacheMode => 0;
    public virtual CacheMode AllowedCacheMode => 0;

    public FTrackCache? Cache { get; private set; }

    public bool HasCache => Cache != null;
    public bool RequiresNoCache => CacheMode == 0;
    public bool RequiresEditorCache => CacheMode.HasFlag(CacheMode.Editor);
    public bool RequiresForwardCache => CacheMode.HasFlag(CacheMode.RuntimeForward);
    public bool RequiresBackwardsCache => CacheMode.HasFlag(CacheMode.RuntimeBackwards);

    public virtual bool CanCreateCache() => true;

    public void CreateCache()
    {
        if (HasCache || !CanCreateCache())
            return;
        Cache = NewCache();
        Cache?.Build();
    }

    public void ClearCache()
    {
        Cache?.Clear();
        Cache = null;
    }

    protected virtual FTrackCache? NewCache() => null;
}
