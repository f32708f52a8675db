namespace Game.World.Hazards;

/// <summary>Tells whether the player stands right in front of its object.</summary>
public class PushPlayer : Component
{
    private const float Reach = 0.5f;

    public bool CheckPlayer(Vec3 dir)
    {
        var ahead = Entity.Position + dir.Normalized * Reach;
        return GlobalFunctions.RaycastCircleCast(Entity, Entity.Position, Reach, ahead, LayerDef.characterCheckLayer)?.IsPlayer() == true;
    }
}
