namespace Game.World.Projectiles;

/// <summary>The settings of a ranged attack.</summary>
public class RemoteAttackParam
{
    public Entity? shootPos;
    public float shootNumber = 1;
    public float shootIntervalTime = 0.2f;
    public float bulletSpeed = 6;
    public float bulletLifeTime = 6;
}
