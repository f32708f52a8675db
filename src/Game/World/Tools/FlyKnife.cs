namespace Game.World.Tools;

/// <summary>A throwing knife, which does not settle where its throw ends.</summary>
public class FlyKnife : PickableObject
{
    public override void ThrowEnd(Entity? touchObj, Vec3 touchPos)
    {
    }
}
