namespace Game.Presentation.Motion;

/// <summary>Stays on a point without taking its turn.</summary>
public class FollowSlot : Component
{
    public Entity? slotPoint;

    protected override void LateTick()
    {
        if (slotPoint.IsAlive())
            Entity.Position = slotPoint.Position;
    }
}
