namespace Quellin;

/// <summary>Tweens a part of the owner's pose, and puts back what it found when the sequence is stopped.</summary>
[FEvent("Transform/Tween", typeof(FTransformTrack))]
public abstract class FTransformEvent : FTweenEvent<FTweenVector3>
{
    private Vec3 found;

    protected abstract Vec3 Value { get; set; }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        found = Value;
        base.OnTrigger(timeSinceTrigger);
    }

    protected override void OnStop() => Value = found;

    protected override void ApplyProperty(float t) => Value = _tween.GetValue(t);
}
