/*
 * Each tick copies a living target's local x and y, keeping its own local z.
 */
namespace Game.World.Horses;

/// <summary>Stays above a target.</summary>
public sealed class RideCamera : Component
{
    public Entity? target;

    protected override void Tick()
    {
        if (target.IsAlive())
            Entity.LocalPosition = target.LocalPosition.WithZ(Entity.LocalPosition.Z);
    }
}
