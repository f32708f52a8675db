/*
 * Turns the engine's colours, points and matrices into Skia's types, and transforms points without
 * a canvas.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>The engine's values as Skia's.</summary>
public static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the terms go over transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Vec2 Apply(in this Matrix3x2 m, Vec2 p) => new(p.X * m.M11 + p.Y * m.M21 + m.M31, p.X * m.M12 + p.Y * m.M22 + m.M32);
}
