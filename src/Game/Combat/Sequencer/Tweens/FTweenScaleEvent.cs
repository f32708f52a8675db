/*
 * Unlike FTransformEvent, a stop applies the tween at 0, not the scale found at the trigger.
 */
namespace Quellin;

/// <summary>Tweens the owner's scale.</summary>
[FEvent("Transform/Tween Scale", typeof(FTransformTrack))]
public sealed class FTweenScaleEvent : FTweenEvent<FTweenVector3>
{
    protected override void ApplyProperty(float t) => Owner.LocalScale = _tween.GetValue(t);
}
