using System.Numerics;

namespace Engine.Numerics;

/// <summary>A rotation. Nearly all of the game's turn about the depth axis; angles are in degrees, anticlockwise.</summary>
public readonly record struct Quat(float X, float Y, float Z, float W)
{
    public static Quat Identity => new(0, 0, 0, 1);

    /// <summary>The turn about the depth axis, 0..360.</summary>
    public float Angle => Euler.Z;

    public Quat Inverse => new(-X, -Y, -Z, W);

    /// <summary>The turns about x, y and z, each 0..360; they apply in the order z, x, y.</summary>
    public Vec3 Euler
    {
        get
        {
            var x = MathF.Asin(Maths.Clamp(2 * (W * X - Y * Z), -1, 1));
            var y = MathF.Atan2(2 * (W * Y + X * Z), 1 - 2 * (X * X + Y * Y));
            var z = MathF.Atan2(2 * (W * Z + X * Y), 1 - 2 * (X * X + Z * Z));
            return new(Positive(x), Positive(y), Positive(z));

            static float Positive(float radians) =>
                radians < -1e-6f ? radians * Maths.ToDegrees + 360 : MathF.Abs(radians) * Maths.ToDegrees;
        }
    }

    internal Quaternion Raw => new(X, Y, Z, W);

    public static Quat FromAngle(float degrees) => About(Vec3.Forward, degrees);

    public static Quat FromEuler(Vec3 degrees) => About(Vec3.Up, degrees.Y) * About(Vec3.Right, degrees.X) * FromAngle(degrees.Z);

    public static Quat About(Vec3 axis, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians / 2);
        var v = axis.Normalized * sin;
        return new(v.X, v.Y, v.Z, cos);
    }

    /// <summary>The turn in the plane that points the local up axis along a direction; none for a zero direction.</summary>
    public static Quat Facing(Vec2 direction) => direction == Vec2.Zero ? Identity : FromAngle(direction.Heading - 90);

    public static float AngleBetween(Quat a, Quat b)
    {
        var turn = a.Inverse * b;
        return 2 * MathF.Atan2(new Vec3(turn.X, turn.Y, turn.Z).Length, MathF.Abs(turn.W)) * Maths.ToDegrees;
    }

    public static Quat Slerp(Quat from, Quat to, float t) => From(Quaternion.Slerp(from.Raw, to.Raw, Maths.Clamp01(t)));

    public static Quat TurnTowards(Quat from, Quat to, float maxDegrees) =>
        AngleBetween(from, to) is var angle && angle > MathF.Max(maxDegrees, 0) ? Slerp(from, to, maxDegrees / angle) : to;

    public static Quat operator *(Quat a, Quat b) => From(a.Raw * b.Raw);

    public static Vec3 operator *(Quat q, Vec3 v)
    {
        var turned = Vector3.Transform(new Vector3(v.X, v.Y, v.Z), q.Raw);
        return new(turned.X, turned.Y, turned.Z);
    }

    // Renormalised, or a long chain of small turns would drift into a scale.
    private static Quat From(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        return new(q.X, q.Y, q.Z, q.W);
    }

    public override string ToString() => Euler.ToString();
}
