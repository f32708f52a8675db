namespace Quellin;

/// <summary>Tweens the width of the beam of the owner's lamp.</summary>
public sealed class FLightSpotAngleEvent : FComponentTweenEvent<Lamp, FTweenFloat>
{
    protected override void ApplyProperty(float t) => Subject?.SpotAngle = _tween.GetValue(t);
}
