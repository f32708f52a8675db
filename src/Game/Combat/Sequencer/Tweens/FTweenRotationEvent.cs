namespace Quellin;

/// <summary>Tweens the owner's local rotation, as Euler angles.</summary>
public sealed class FTweenRotationEvent : FTransformEvent
{
    protected override Vec3 Value { get => Owner.LocalRotation.Euler; set => Owner.LocalRotation = Quat.FromEuler(value); }
}
