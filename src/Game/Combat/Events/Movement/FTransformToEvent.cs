namespace Game.Combat.Events.Movement;

/// <summary>Puts the owner somewhere, and turns it smoothly to some angles.</summary>
public class FTransformToEvent : FCharacterEvent
{
    private const float TurnSpeed = 10;

    public bool setPosition;
    public Vec3 position;
    public bool setRotation;
    public Vec3 eulerAngle;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (setPosition)
            Owner.Position = position;
        if (setRotation)
            Mover?.SmoothRotate(Quat.FromEuler(eulerAngle), TurnSpeed, null);
    }
}
