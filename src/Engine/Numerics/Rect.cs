/*
 * Stores a corner and a size, and derives the edges that its tests and combinations work from.
 * Sizes are not checked, so Between with swapped corners yields a negative size, and Contains is
 * then false everywhere.
 */
namespace Engine.Numerics;

/// <summary>An upright rectangle; X and Y are its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vec2 Min => new(X, Y);
    public readonly Vec2 Max => new(Right, Top);
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Center => Min + Size / 2;

    public static Rect Between(Vec2 min, Vec2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vec2 center, Vec2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Left and bottom edges count, right and top do not, so a point on a shared edge belongs to
    /// one neighbour.
    /// </summary>
    public readonly bool Contains(Vec2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public readonly Rect Union(Rect other) => Between(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    /// <summary>
    /// May return a point on the right or top edge, which Contains rejects.
    /// </summary>
    public readonly Vec2 Clamp(Vec2 point) => Vec2.Min(Vec2.Max(point, Min), Max);

    public override readonly string ToString() => $"{Min} to {Max}";
}
