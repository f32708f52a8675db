namespace Quellin;

/// <summary>Puts the owner where another entity is, until the sequence is stopped.</summary>
public sealed class FAnchorEvent : FEvent
{
    public Entity? _anchor;
    public bool _parentToAnchor;

    private TransformSnapshot? _snapshot;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        _snapshot = new TransformSnapshot(Owner);
        if (_anchor.OrNull() is not { } anchor)
            return;
        (Owner.Position, Owner.Rotation) = (anchor.Position, anchor.Rotation);
        if (_parentToAnchor)
            Owner.SetParent(anchor);
    }

    protected override void OnStop() => _snapshot?.Restore();
}
