namespace Quellin;

/// <summary>Tweens how far the owner's lamp reaches.</summary>
public sealed class FLightRangeEvent : FComponentTweenEvent<Lamp, FTweenFloat>
{
    protected override void ApplyProperty(float t) => Subject?.Range = _tween.GetValue(t);
}
