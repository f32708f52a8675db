/*
 * Chooses the entity to spin on trigger and turns it a little on each update, so the spin lasts
 * only as long as the updates do.
 */
namespace Game.Combat.Events.Rotation;

/// <summary>Spins the owner, or one of its descendants, about the depth axis.</summary>
public class FSelfRotate : FEvent
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 8;

    /// <summary>Towards greater angles.</summary>
    public bool clockwise = true;

    public Space rotateSpace;
    public bool isChild;
    public string childName = "";

    private Entity? rotateTrans;

    public enum Space
    {
        World,
        Self,
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        rotateTrans = isChild && !string.IsNullOrEmpty(childName) ? Owner.FindChildByName(childName) : Owner;
        // Ends a turn the mover may still be making, which would compete with the spin.
        rotateTrans?.Get<CharacterMove>()?.StopRotate();
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        // At 90 degrees a second and a delta of 0.02, this is 1.8 degrees, or -1.8 when not
        // clockwise.
        var degrees = (clockwise ? rotateSpeed : -rotateSpeed) * Clock.Delta;
        if (rotateSpace == Space.Self)
            rotateTrans?.Turn(degrees);
        else
            rotateTrans?.Rotation = Quat.FromAngle(degrees) * rotateTrans.Rotation;
    }
}
