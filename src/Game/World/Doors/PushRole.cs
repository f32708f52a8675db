/*
 * Sets a character that touches the leaf during a slide 0.8 away from it, along Y for Up and Down
 * doors and along X otherwise.
 */
namespace Game.World.Doors;

/// <summary>Keeps characters out of a door leaf while it moves.</summary>
public class PushRole : Component, IContactListener
{
    private const float Clearance = 0.8f;

    private AutoDoor? m_autoDoor;

    public void ContactEntered(Collider other)
    {
        if (m_autoDoor is not { IsPlayDoorAnim: true } || !other.IsCharacter())
            return;

        var (here, there) = (Entity.Position, other.Entity.Position);
        if (m_autoDoor.doorDirection is DoorDirection.Up or DoorDirection.Down)
        {
            // The character stays on its own side, and a tie goes down: with the leaf at 5, 5.3
            // becomes 5.8 and 5 becomes 4.2.
            there.Y = here.Y + (there.Y <= here.Y ? -Clearance : Clearance);
        }
        else
        {
            Log.Info("向上下移动");
            there.X = here.X + (there.X <= here.X ? -Clearance : Clearance);
        }
        other.Entity.Position = there;
    }

    protected override void Started() => m_autoDoor = Entity.GetInParents<AutoDoor>();
}
