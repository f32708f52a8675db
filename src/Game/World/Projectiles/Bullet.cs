namespace Game.World.Projectiles;

/// <summary>An arrow, a bolt or a thrown knife.</summary>
public class Bullet : Missile
{
    public bool moveEndCollect;

    public override void OnEndMove()
    {
        if (moveEndCollect)
            CollectPrefab();
        base.OnEndMove();
    }
}
