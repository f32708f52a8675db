namespace Game.Presentation.Cameras;

/// <summary>Glues its entity to another until it is switched off.</summary>
public class FollowTarget : Component
{
    public Entity? follow;

    public void SetFollow(Entity? target) => follow = target;

    protected override void LateTick()
    {
        if (follow.IsAlive())
            Entity.Position = follow.Position;
    }

    protected override void Disabled() => follow = null;
}
