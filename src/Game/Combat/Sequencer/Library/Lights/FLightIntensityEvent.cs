namespace Quellin;

/// <summary>Tweens the brightness of the owner's lamp, and gives it back its own when stopped.</summary>
public sealed class FLightIntensityEvent : FComponentTweenEvent<Lamp, FTweenFloat>
{
    private float found;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        found = Subject?.Intensity ?? default;
        base.OnTrigger(timeSinceTrigger);
    }

    protected override void OnStop() => Subject?.Intensity = found;

    protected override void ApplyProperty(float t) => Subject?.Intensity = _tween.GetValue(t);
}
