/*
 * Extends the plane vector with a depth, which lengths, distances, interpolation and equality all
 * take into account. Conversions to and from Vec2 are implicit: going down drops z, going up sets
 * it to 0, so the type a call accepts decides whether depth counts. As with Vec2, the operators
 * compare approximately while Equals and the hash code are exact.
 */
namespace Engine.Numerics;

/// <summary>A point or direction in the world; z is draw depth, lower in front. Equality is approximate.</summary>
public struct Vec3(float x, float y, float z = 0) : IEquatable<Vec3>
{
    public float X = x, Y = y, Z = z;

    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1);
    public static Vec3 Down => new(0, -1);
    public static Vec3 Left => new(-1, 0);
    public static Vec3 Right => new(1, 0);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public readonly Vec3 Normalized => Length is var length and > Maths.Epsilon ? this / length : Zero;

    /// <summary>
    /// Points away from the viewer, since lower z is in front.
    /// </summary>
    public static Vec3 Forward => new(0, 0, 1);
    public static Vec3 Back => new(0, 0, -1);

    public readonly Vec2 XY => new(X, Y);

    public readonly Vec3 WithZ(float z) => new(X, Y, z);

    /// <summary>This vector turned anticlockwise about the depth axis.</summary>
    public readonly Vec3 Rotated(float degrees) => XY.Rotated(degrees).WithZ(Z);

    /// <summary>
    /// Perpendicular to both, with a length that grows with the sine between them; Right with Up
    /// gives Forward, and parallel vectors give zero.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
    public static float Angle(Vec3 a, Vec3 b) => MathF.Atan2(Cross(a, b).Length, Dot(a, b) + 0f) * Maths.ToDegrees;

    /// <summary>
    /// Loses z without a cast, so a Vec3 passed to Vec2.Distance is measured in the plane only.
    /// </summary>
    public static implicit operator Vec2(Vec3 v) => v.XY;

    // Both conversions are implicit, so mixed arithmetic needs its own operators to be unambiguous.
    public static Vec3 operator +(Vec3 a, Vec2 b) => a + (Vec3)b;
    /// <summary>
    /// The plane operand counts as z 0, so the sum keeps the depth of b.
    /// </summary>
    public static Vec3 operator +(Vec2 a, Vec3 b) => (Vec3)a + b;
    public static Vec3 operator -(Vec3 a, Vec2 b) => a - (Vec3)b;
    /// <summary>
    /// Depth comes out negated here, as 0 - b.Z; with the operands the other way round it is kept.
    /// </summary>
    public static Vec3 operator -(Vec2 a, Vec3 b) => (Vec3)a - b;

    public readonly Vec3 Limited(float maxLength) => LengthSquared > maxLength * maxLength ? Normalized * maxLength : this;

    /// <summary>
    /// Needs a normal of length 1, because the doubled dot product is not divided by the normal's
    /// squared length.
    /// </summary>
    public readonly Vec3 Reflected(Vec3 normal) => this - normal * (2 * Dot(this, normal));

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Depth counts: points at the same X and Y with z 0 and 5 are 5 apart.
    /// </summary>
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public static Vec3 Min(Vec3 a, Vec3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vec3 Max(Vec3 a, Vec3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vec3 LerpUnclamped(Vec3 from, Vec3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Depth uses up part of the step too; give both ends the same z to spend it all in the plane.
    /// </summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float maxStep) =>
        Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 v) => new(-v.X, -v.Y, -v.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 v, float k) => new(v.X * k, v.Y * k, v.Z * k);
    public static Vec3 operator *(float k, Vec3 v) => v * k;
    public static Vec3 operator /(Vec3 v, float k) => new(v.X / k, v.Y / k, v.Z / k);
    /// <summary>
    /// Points that differ only in z are unequal once the gap reaches 1e-5.
    /// </summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Maths.Epsilon * Maths.Epsilon;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    /// <summary>Exact, unlike <c>==</c>, so that it agrees with the hash code.</summary>
    public readonly bool Equals(Vec3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => $"({X:0.0##}, {Y:0.0##}, {Z:0.0##})";
}
