/*
 * Supplies the base collider with corners in local space, and checks that they turn one way.
 */
namespace Engine.Physics;

/// <summary>A convex polygon, such as the fan of a sword's swing.</summary>
public sealed class PolygonCollider : Collider, IValidated
{
    public Vec2[] Points { get; set => Change(ref field, value); } = [Vec2.Zero, Vec2.Right, Vec2.Up];

    private protected override int PointCount => Points.Length;

    public IEnumerable<string> Validate()
    {
        // Takes the sign of the turn at each corner: a square gives one distinct value, but an
        // extra point midway along a side adds a 0 and is reported.
        var turns = Points.Select((point, i) => MathF.Sign(Vec2.Cross(At(i + 1) - point, At(i + 2) - At(i + 1)))).Distinct();
        if (Points.Length < 3 || turns.Count() > 1)
            yield return "a polygon collider needs three or more corners, all turning the same way";

        Vec2 At(int i) => Points[i % Points.Length];
    }

    private protected override Vec2 LocalPoint(int index) => Points[index];
}
