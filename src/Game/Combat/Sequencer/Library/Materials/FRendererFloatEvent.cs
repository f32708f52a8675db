namespace Quellin;

/// <summary>Tweens a number of the owner's material.</summary>
public sealed class FRendererFloatEvent : FRendererEvent
{
    public FTweenFloat _tween = new();

    protected override void ApplyProperty(float t) => Overrides?.Set(_propertyName, _tween.GetValue(t));
}
