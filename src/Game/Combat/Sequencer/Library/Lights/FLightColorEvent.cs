namespace Quellin;

/// <summary>Tweens the colour of the owner's lamp, and gives it back its own when stopped.</summary>
public sealed class FLightColorEvent : FComponentTweenEvent<Lamp, FTweenColor>
{
    private Color found;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        found = Subject?.Color ?? default;
        base.OnTrigger(timeSinceTrigger);
    }

    protected override void OnStop() => Subject?.Color = found;

    protected override void ApplyProperty(float t) => Subject?.Color = _tween.GetValue(t);
}
