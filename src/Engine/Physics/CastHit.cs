namespace Engine.Physics;

/// <summary>What a cast met. The default value, with no collider, is a miss.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">Where the two touch.</param>
/// <param name="Normal">The direction out of the hit surface.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct CastHit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance)
{
    public bool IsHit => Collider != null;

    public Entity Entity => Collider.Entity;
}
