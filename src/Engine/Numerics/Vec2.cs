/*
 * Provides plane vector arithmetic on two mutable floats, with angles in degrees and anticlockwise
 * positive. Lengths, distances and reflections all come down to Dot, and signed angles to Cross
 * and Dot together. Two kinds of equality coexist: the operators tolerate small differences, while
 * Equals and the hash code are exact, so hashed collections tell apart vectors that == calls
 * equal.
 */
namespace Engine.Numerics;

/// <summary>A point or direction in the plane of play. Equality is approximate.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float X = x, Y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public readonly Vec2 Normalized => Length is var length and > Maths.Epsilon ? this / length : Zero;

    /// <summary>This vector turned a quarter anticlockwise.</summary>
    public readonly Vec2 Perpendicular => new(-Y, X);

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public readonly float Heading => MathF.Atan2(Y, X) * Maths.ToDegrees;

    public static Vec2 FromHeading(float degrees) => Right.Rotated(degrees);

    /// <summary>
    /// Turns anticlockwise: (1, 0) by 90 gives (0, 1), but for a rounding error that == forgives.
    /// </summary>
    public readonly Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public readonly Vec3 WithZ(float z) => new(X, Y, z);

    /// <summary>
    /// Positive when b lies anticlockwise of a, negative when clockwise, and zero when they are
    /// parallel: Right with Up gives 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Degrees to turn from one direction to another, anticlockwise positive.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => MathF.Atan2(Cross(from, to), Dot(from, to) + 0f) * Maths.ToDegrees;

    public static float Angle(Vec2 a, Vec2 b) => MathF.Abs(SignedAngle(a, b));

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y);

    /// <summary>
    /// Comparing squares spares a root for vectors already short enough, which come back unchanged.
    /// </summary>
    public readonly Vec2 Limited(float maxLength) => LengthSquared > maxLength * maxLength ? Normalized * maxLength : this;

    /// <summary>
    /// The normal must have length 1, or the result is scaled wrongly. For (1, -1) on (0, 1) the
    /// dot is -1, so 2 is added to Y, giving (1, 1).
    /// </summary>
    public readonly Vec2 Reflected(Vec2 normal) => this - normal * (2 * Dot(this, normal));

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vec2 LerpUnclamped(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Returning the target itself within reach prevents overshooting and makes arrival exact.
    /// </summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxStep) =>
        Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 v) => new(-v.X, -v.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 v, float k) => new(v.X * k, v.Y * k);
    public static Vec2 operator *(float k, Vec2 v) => v * k;
    public static Vec2 operator /(Vec2 v, float k) => new(v.X / k, v.Y / k);
    /// <summary>
    /// True for points less than 1e-5 apart, so it is not transitive: X values of 0, 0.000006 and
    /// 0.000012 match as neighbours, but the first and last do not.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Maths.Epsilon * Maths.Epsilon;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    /// <summary>Exact, unlike <c>==</c>, so that it agrees with the hash code.</summary>
    public readonly bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => $"({X:0.0##}, {Y:0.0##})";
}
