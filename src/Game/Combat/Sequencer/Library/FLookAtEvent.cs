namespace Quellin;

/// <summary>Turns the owner to face another entity, at once or over the event's span.</summary>
public sealed class FLookAtEvent : FEvent
{
    public Entity? _target;
    public bool _isInstant;
    public FEasingType _easingType = FEasingType.EaseInOutQuad;

    private Quat _startRotation;

    protected override void OnTrigger(float timeSinceTrigger) => _startRotation = Owner.Rotation;

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (_target.OrNull() is not { } target || target.Position.XY == Owner.Position.XY)
            return;
        // A spherical blend, which turns evenly however far the turn goes.
        var share = _isInstant ? 1 : FEasing.Tween(0, 1, Progress(timeSinceTrigger), _easingType);
        Owner.Rotation = Quat.Slerp(_startRotation, Quat.Facing((target.Position - Owner.Position).XY), share);
    }

    protected override void OnFinish() => OnUpdateEvent(LengthTime);

    protected override void OnStop() => Owner.Rotation = _startRotation;
}
