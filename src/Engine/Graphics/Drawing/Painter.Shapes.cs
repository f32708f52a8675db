using System.Numerics;

namespace Engine.Graphics.Drawing;

public sealed partial class Painter
{
    private const int RingSegments = 32;

    /// <summary>A smooth-edged band through world points.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, bool closed = false)
    {
        for (var i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            var first = ReservePlain(8);
            CrossSection(points, i, closed);
            CrossSection(points, (i + 1) % points.Length, closed);
            for (var lane = first; lane < first + 3; lane++)
                batch.Quad(lane, lane + 1, lane + 5, lane + 4);
        }
    }

    /// <summary>Untextured triangles; vertices without a colour are white.</summary>
    public void Mesh(ReadOnlySpan<Vec3> vertices, ReadOnlySpan<Color> colors, ReadOnlySpan<int> triangles, in Matrix3x2 toWorld)
    {
        var matrix = toWorld * toPixels;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var first = ReservePlain(3);
            foreach (var index in triangles.Slice(i, 3))
                batch.Vertex(matrix.Apply(vertices[index]), (index < colors.Length ? colors[index] * tint : tint).ToSkia());
            batch.Triangle(first, first + 1, first + 2);
        }
    }

    /// <summary>An upright elliptical band whose colour runs from its inner edge to its outer.</summary>
    public void Ring(Vec2 center, Vec2 innerRadii, Vec2 outerRadii, Color inner, Color outer, float fromHeading = 0, float sweep = 360) =>
        Band(ReservePlain(2 * (RingSegments + 1)), center, innerRadii, outerRadii, inner, outer, fromHeading, sweep);

    /// <summary>
    /// A ring that darkens the edge of the whole picture. On the screen it reads no texture: it covers half of it, and on a
    /// software OpenGL a texel fetched for every pixel costs more than the blend. On a small picture the texel costs little,
    /// so <paramref name="joinsBatch"/> draws it from the white of the running batch's texture, if it has one, in that batch.
    /// </summary>
    internal void Vignette(Vec2 center, Vec2 innerRadii, Vec2 outerRadii, Color inner, Color outer, bool joinsBatch)
    {
        var white = joinsBatch ? batch.Texture?.WhiteTexel : null;
        var first = batch.Reserve(white == null ? null : batch.Texture, blend, 2 * (RingSegments + 1), white ?? default);
        Band(first, center, innerRadii, outerRadii, inner, outer, 0, 360);
    }

    private void Band(int first, Vec2 center, Vec2 innerRadii, Vec2 outerRadii, Color inner, Color outer, float fromHeading, float sweep)
    {
        for (var i = 0; i <= RingSegments; i++)
        {
            var ray = Vec2.FromHeading(fromHeading + i * sweep / RingSegments);
            batch.Vertex(ToPixels(center + ray * innerRadii), (inner * tint).ToSkia());
            batch.Vertex(ToPixels(center + ray * outerRadii), (outer * tint).ToSkia());
            if (i > 0)
                batch.Quad(first + 2 * i - 2, first + 2 * i, first + 2 * i + 1, first + 2 * i - 1);
        }
    }

    /// <summary>
    /// Room for a shape of plain colours. It is drawn from the white texel of an atlas page, the running batch's if it can be,
    /// so that it does not break the batch of the sprites about it.
    /// </summary>
    private int ReservePlain(int vertices)
    {
        var page = batch.Texture is AtlasPage { HasWhite: true } running ? running : atlas.WhitePage;
        return batch.Reserve(page, blend, vertices, page?.White ?? default);
    }

    /// <summary>Four vertices across the ribbon: the outer two are clear and a pixel beyond the inner two.</summary>
    private void CrossSection(ReadOnlySpan<RibbonPoint> points, int index, bool closed)
    {
        var (position, width, color) = points[index];
        var count = points.Length;
        var here = ToPixels(position);
        var before = (here - ToPixels(points[closed ? (index + count - 1) % count : Math.Max(index - 1, 0)].Position)).Normalized;
        var after = (ToPixels(points[closed ? (index + 1) % count : Math.Min(index + 1, count - 1)].Position) - here).Normalized;
        var along = (before + after).Normalized;

        // Mitred, but not so far that a hairpin grows a spike.
        var across = along.Perpendicular / MathF.Max(0.5f, MathF.Max(Vec2.Dot(along, before), Vec2.Dot(along, after)));
        var pixels = width * PixelsPerUnit;
        var half = MathF.Max(0, pixels - 1) / 2;
        color *= tint;
        var solid = color.WithAlpha(color.A * MathF.Min(1, pixels)).ToSkia();
        batch.Vertex(here - across * (half + 1), solid.WithAlpha(0));
        batch.Vertex(here - across * half, solid);
        batch.Vertex(here + across * half, solid);
        batch.Vertex(here + across * (half + 1), solid.WithAlpha(0));
    }
}

/// <summary>A point on the middle line of a ribbon.</summary>
public readonly record struct RibbonPoint(Vec2 Position, float Width, Color Color);
