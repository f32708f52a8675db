/*
 * Gives the base collider four corners, a unit square about the centre scaled by Size, in
 * anticlockwise order.
 */
namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    private static readonly Vec2[] Corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public Vec2 Size { get; set => Change(ref field, value); } = Vec2.One;

    private protected override int PointCount => Corners.Length;

    private protected override Vec2 LocalPoint(int index) => Corners[index] * Size;
}
