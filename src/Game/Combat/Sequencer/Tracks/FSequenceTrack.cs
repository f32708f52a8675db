namespace Quellin;

/// <summary>A track that drives another sequence, the one on its owner.</summary>
public sealed class FSequenceTrack : FTrack
{
    public FSequence? OwnerSequence { get; private set; }

    public override CacheMode RequiredCacheMode => CacheMode.Editor | CacheMode.RuntimeBackwards;
    public override CacheMode AllowedCacheMode => RequiredCacheMode | CacheMode.RuntimeForward;

    public override void Init()
    {
        // A sequence that played itself would never return.
        OwnerSequence = Owner.Get<FSequence>() is { } inner && inner != Sequence ? inner : null;
        if (OwnerSequence is { IsInit: false })
            OwnerSequence.Init();
        base.Init();
    }

    protected override FTrackCache NewCache() => new FSequenceTrackCache(this);
}
