namespace Game.World.Hazards;

/// <summary>Lets an enemy that carries a bolt stop turning before it would shove the player with it.</summary>
public class BoltPush : Component
{
    public PushPlayer? pushPlayer;

    public bool CheckPlayer(Vec3 dir) => pushPlayer.IsAlive() && pushPlayer.CheckPlayer(dir);
}
