/*
 * Describes a circle as one point at the offset, with Radius as the rounding around it.
 */
namespace Engine.Physics;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override int PointCount => 1;
    private protected override float LocalRadius => Radius;

    private protected override Vec2 LocalPoint(int index) => Vec2.Zero;
}
