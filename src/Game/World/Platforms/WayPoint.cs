namespace Game.World.Platforms;

/// <summary>One stop of a platform's path.</summary>
public class WayPoint
{
    public Entity transform = null!;
    public float stayTime = 2;
}
