using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>One square of land while its layers are painted, on any thread. The canvas takes world units, y up.</summary>
public sealed class LandPiece(SKCanvas canvas, Rect area, LandMap map, LandArt art) : IDisposable
{
    /// <summary>Shapes are worked out this far beyond the square, so that their shadows and rounding match the neighbours'.</summary>
    private const float Apron = 2;

    private static readonly Vec2 Light = new(0.55f, -0.85f);

    /// <summary>
    /// A square stamps thousands of sprites in a few tints, so a paint and a filter for each tint are kept for the next square,
    /// whichever thread paints it.
    /// </summary>
    private static readonly Stack<(SKPaint Paint, Dictionary<Color, SKColorFilter> Tints)> SpareStamps = [];

    private (SKPaint Paint, Dictionary<Color, SKColorFilter> Tints)? stamps;

    private readonly Dictionary<(string Symbols, float Rounding), LandField> depths = [];
    private readonly Dictionary<(string Symbols, bool Square), LandField> distances = [];

    public SKCanvas Canvas => canvas;
    public Rect Area => area;
    public LandMap Map => map;
    public LandArt Art => art;

    /// <summary>Where the shadow of something that high falls.</summary>
    public static Vec2 ShadowFall(float height) => Light * height;

    /// <summary>The cells that may reach into the square, from the back to the front.</summary>
    public IEnumerable<(int X, int Y)> Cells(float reach)
    {
        var near = area.Grown(reach + 0.5f);
        for (var y = (int)MathF.Floor(near.Top); y >= near.Bottom; y--)
        {
            for (var x = (int)MathF.Ceiling(near.Left); x <= near.Right; x++)
                yield return (x, y);
        }
    }

    /// <summary>Draws a sprite, over its shadow if it has any height.</summary>
    public void Stamp(Sprite sprite, Vec2 position, float angle, float scale, Color tint, float height = 0)
    {
        if (height > 0)
            Stamp(art.Shadow(sprite), position + ShadowFall(height), angle, scale, art.ShadowColor);
        Stamp(art.Picture(sprite), position, angle, scale, tint);
    }

    /// <summary>How deep each point lies in the cells with these symbols. With no rounding, corners are square at every depth.</summary>
    internal LandField Depth(string symbols, float rounding)
    {
        if (!depths.TryGetValue((symbols, rounding), out var field))
            depths[(symbols, rounding)] = field = Distances(symbols, square: rounding == 0).Blurred(rounding);
        return field;
    }

    private LandField Distances(string symbols, bool square)
    {
        if (!distances.TryGetValue((symbols, square), out var field))
        {
            field = new(area.Grown(Apron), point => symbols == "" ? LandMap.Reach : map.Depth(symbols, point, square));
            distances[(symbols, square)] = field;
        }
        return field;
    }

    /// <summary>Hands the fields worked out for the square, and its paint, on to the next square painted.</summary>
    public void Dispose()
    {
        if (stamps is { } kept)
        {
            lock (SpareStamps)
                SpareStamps.Push(kept);
            stamps = null;
        }
        foreach (var field in depths.Values)
            field.Dispose();
        foreach (var field in distances.Values)
            field.Dispose();
    }

    private void Stamp(SpritePixels pixels, Vec2 position, float angle, float scale, Color tint)
    {
        var (paint, filters) = stamps ??= SpareStamp();
        if (!filters.TryGetValue(tint, out var filter))
            filters[tint] = filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        canvas.Save();
        canvas.Translate(position.ToSkia());
        canvas.RotateDegrees(angle);
        canvas.Scale(scale / Sprite.UnitsPerCell, -scale / Sprite.UnitsPerCell);
        canvas.DrawImage(pixels.Image, pixels.Extent, SkiaConversions.Smooth, paint);
        canvas.Restore();
    }

    private static (SKPaint, Dictionary<Color, SKColorFilter>) SpareStamp()
    {
        lock (SpareStamps)
            return SpareStamps.TryPop(out var spare) ? spare : (new SKPaint(), []);
    }
}
