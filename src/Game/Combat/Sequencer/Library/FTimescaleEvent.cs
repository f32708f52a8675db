namespace Quellin;

/// <summary>Drives the speed of the whole game along a curve. One that reaches 0 needs a sequence on unscaled time.</summary>
public sealed class FTimescaleEvent : FEvent
{
    private const float MaxScale = 100;

    /// <summary>Without one the scale is 1.</summary>
    public Curve? _curve;
    public bool _clearOnFinish;

    protected override void OnUpdateEvent(float timeSinceTrigger) =>
        Clock.Scale = Maths.Clamp(_curve?.At(timeSinceTrigger, LengthTime) ?? 1, 0, MaxScale);

    protected override void OnFinish()
    {
        if (_clearOnFinish)
            OnStop();
    }

    protected override void OnStop() => Clock.Scale = 1;
}
