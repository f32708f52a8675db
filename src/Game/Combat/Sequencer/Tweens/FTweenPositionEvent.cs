namespace Quellin;

/// <summary>Tweens the owner's local position.</summary>
public sealed class FTweenPositionEvent : FTransformEvent
{
    protected override Vec3 Value { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }
}
