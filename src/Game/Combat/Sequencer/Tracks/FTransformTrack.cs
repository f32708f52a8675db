namespace Quellin;

/// <summary>A track that moves its owner, and puts it back where it first stood when the sequence is stopped.</summary>
public class FTransformTrack : FTrack
{
    public TransformSnapshot? Snapshot { get; private set; }

    public override void Init()
    {
        base.Init();
        Snapshot = Sequence.SnapshotOf(Owner);
    }

    public override void Stop()
    {
        base.Stop();
        Snapshot?.Restore();
    }
}
