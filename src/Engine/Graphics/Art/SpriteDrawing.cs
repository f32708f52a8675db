using System.Text.RegularExpressions;
using System.Threading;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics.Art;

/// <summary>The SVG behind a sprite, and how it becomes pixels. Everything here is in SVG units, y down, about the pivot.</summary>
/// <param name="Element">The sprite's group, or the root for a whole file.</param>
/// <param name="ById">Every element of the file that has an id.</param>
/// <param name="Box">The drawing's extent.</param>
internal sealed partial record SpriteDrawing(XElement Element, IReadOnlyDictionary<string, XElement> ById, SKRect Box)
{
    private const float MaxPixels = 4000;
    private const int InkStamps = 12;
    private const float SoftShadowBlur = 3.5f;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Lock Trees = new();
    private static readonly SKColor InkColor = new(0x1d, 0x1a, 0x20);

    /// <summary>
    /// Draws a word once off the main thread, so that the first sprite with text does not pay for starting the fonts and the
    /// text layout, which takes a few hundred milliseconds. Asked again, it is the same warm-up. A warm-up that fails only
    /// leaves that cost where it was.
    /// </summary>
    public static Task WarmUpText() => textWarmUp.Value;

    private static readonly Lazy<Task> textWarmUp = new(static () => Task.Run(static () =>
    {
        try
        {
            using var svg = new SKSvg();
            using var surface = SKSurface.Create(new SKImageInfo(16, 16));
            if (svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><text y="12" font-family="serif" font-size="12">a</text></svg>""") is { } picture)
                surface.Canvas.DrawPicture(picture);
        }
        catch (Exception)
        {
        }
    }));

    /// <summary>Where the pivot lies in the element's own coordinates.</summary>
    public SKPoint Pivot { get; init; }

    public float Ink { get; init; }
    public float Shadow { get; init; }

    /// <summary>Extra resolution, for art that is shown enlarged.</summary>
    public float Detail { get; init; } = 1;

    public SpriteBorder Border { get; init; }
    public IReadOnlyDictionary<string, string>? Palette { get; init; }

    /// <summary>How far the ink and the shadow reach beyond the box.</summary>
    public float Margin => Ink + Shadow * 2.5f;

    public static IEnumerable<string> References(XElement element) => element.Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" && attribute.Value is ['#', .. var id]
            ? id
            : PaintReference().Match(attribute.Value).Groups[1].Value)
        .Where(id => id != "");

    /// <param name="density">Pixels for each SVG unit.</param>
    /// <param name="asShadow">Only the blurred silhouette, in white.</param>
    public SpritePixels Rasterise(float density, bool asShadow = false) => Rasterise(Standalone(), density, asShadow);

    /// <summary>Makes the pixels on a worker thread, so that the caller's only cost is handing them over.</summary>
    public PixelsJob RasteriseAside(float density, bool asShadow) => PixelsJob.Start(() => Rasterise(Standalone(), density, asShadow));

    private SpritePixels Rasterise(string document, float density, bool asShadow)
    {
        var scale = MathF.Min(density * (asShadow ? 0.5f : Detail), MaxPixels / (MathF.Max(Box.Width, Box.Height) + 2 * Margin));

        // A clear rim keeps turned sprites smooth at their edges and atlas neighbours apart.
        var rim = (int)MathF.Ceiling((Margin + (asShadow ? SoftShadowBlur * 3 : 0)) * scale) + 2;
        var (width, height) = ((int)MathF.Ceiling(Box.Width * scale), (int)MathF.Ceiling(Box.Height * scale));
        var (scaleX, scaleY) = (width / Box.Width, height / Box.Height);
        var info = new SKImageInfo(width + 2 * rim, height + 2 * rim, SKColorType.Rgba8888, SKAlphaType.Premul);

        var image = Render(info, canvas =>
        {
            using var svg = new SKSvg();
            canvas.Translate(rim, rim);
            canvas.Scale(scaleX, scaleY);
            canvas.Translate(-Box.Left - Pivot.X, -Box.Top - Pivot.Y);
            canvas.Translate(-Reach.Width / 2, -Reach.Height / 2);
            if (svg.FromSvg(document) is { } picture)
                canvas.DrawPicture(picture);
        });
        if (Ink > 0)
            image = Redraw(image, (canvas, art) => DrawInked(canvas, art, Ink * scale));
        if (asShadow)
            image = Redraw(image, (canvas, art) => DrawSilhouette(canvas, art, SKColors.White, SoftShadowBlur * scale, default));
        else if (Shadow > 0)
            image = Redraw(image, (canvas, art) => DrawShadowed(canvas, art, Shadow * scale));

        return new(image, SKRect.Create(rim, rim, width, height), SKRect.Inflate(Box, rim / scaleX, rim / scaleY));
    }

    /// <summary>A page about the element's origin that is large enough for the drawing wherever it lies.</summary>
    private SKSize Reach => new(
        2 * MathF.Ceiling(MathF.Abs(Pivot.X) + MathF.Max(-Box.Left, Box.Right) + Margin + 2),
        2 * MathF.Ceiling(MathF.Abs(Pivot.Y) + MathF.Max(-Box.Top, Box.Bottom) + Margin + 2));

    private static SKImage Render(SKImageInfo info, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKImage Redraw(SKImage art, Action<SKCanvas, SKImage> draw)
    {
        using (art)
            return Render(art.Info, canvas => draw(canvas, art));
    }

    private static void DrawInked(SKCanvas canvas, SKImage art, float width)
    {
        for (var i = 0; i < InkStamps; i++)
            DrawSilhouette(canvas, art, InkColor, 0, Vec2.FromHeading(i * 360f / InkStamps) * width);
        canvas.DrawImage(art, 0, 0, SKSamplingOptions.Default);
    }

    private static void DrawShadowed(SKCanvas canvas, SKImage art, float depth)
    {
        DrawSilhouette(canvas, art, InkColor.WithAlpha(100), depth * 0.5f, new Vec2(0.55f, 0.85f) * depth);
        canvas.DrawImage(art, 0, 0, SKSamplingOptions.Default);
    }

    private static void DrawSilhouette(SKCanvas canvas, SKImage art, SKColor color, float blur, Vec2 offset)
    {
        using var fill = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var soften = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { ColorFilter = fill, ImageFilter = soften };
        canvas.DrawImage(art, offset.X, offset.Y, SkiaConversions.Smooth, paint);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintReference();

    [GeneratedRegex(@"var\(--([\w-]+)\s*(?:,\s*([^)]*))?\)")]
    private static partial Regex PaletteSlot();

    /// <summary>
    /// A document with just this drawing and what it refers to, so a sprite costs the same in a sheet of any size. The trees
    /// of the sheets are shared by every thread that makes pixels, and only read here, one thread at a time.
    /// </summary>
    private string Standalone()
    {
        lock (Trees)
            return StandaloneOf();
    }

    private string StandaloneOf()
    {
        var root = Element.Parent ?? Element;
        var style = root.Attributes().Where(attribute => attribute.Name.LocalName.Split('-')[0] is "fill" or "stroke" or "font");
        var page = new XElement(
            Svg + "svg",
            new XAttribute("width", Reach.Width),
            new XAttribute("height", Reach.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{-Reach.Width / 2} {-Reach.Height / 2} {Reach.Width} {Reach.Height}")),
            style,
            Element == root ? root.Elements() : [.. root.Elements(root.Name.Namespace + "style"), new XElement("defs", Needs()), Element]);
        foreach (var element in page.Descendants())
            element.Name = Svg + element.Name.LocalName;

        return PaletteSlot().Replace(page.ToString(SaveOptions.DisableFormatting), slot =>
            Palette?.GetValueOrDefault(slot.Groups[1].Value) ?? slot.Groups[2].Value);
    }

    private IEnumerable<XElement> Needs()
    {
        List<XElement> found = [Element];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].DescendantsAndSelf().SelectMany(References).Select(id => ById[id]).Except(found)]);
        return found.Skip(1).Where(element => !element.Ancestors().Any(found.Contains));
    }
}
