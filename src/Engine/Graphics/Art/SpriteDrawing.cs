using System.Text.RegularExpressions;
using System.Threading;
using System.Xml;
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

    /// <summary>
    /// How many parsed pictures are kept, and what they may hold in bytes as they report it: a few scenes' sprites, so that a
    /// shadow made a while after its sprite, and a sprite made again for a later scene, are not parsed again.
    /// </summary>
    private const int PicturesKept = 512;
    private const long PicturesKeptBytes = 8 << 20;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg", XLink = "http://www.w3.org/1999/xlink";

    // Each thread's page, reused from one sprite to the next.
    private static readonly ThreadLocal<SvgPage> Page = new(static () => new());
    private static readonly Lock Trees = new(), Parsed = new();

    // The pictures parsed last, newest first, with their size; let go by the collector rather than disposed, as another
    // thread may be drawing one.
    private static readonly List<(SpriteDrawing Drawing, SKPicture Picture, long Bytes)> parsed = [];
    private static long parsedBytes;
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
    /// <param name="trimmed">Without the clear rows and columns about the picture (see <see cref="Trimmed"/>).</param>
    public SpritePixels Rasterise(float density, bool asShadow = false, bool trimmed = false)
    {
        var pixels = Rasterise(Picture(), density, asShadow);
        return trimmed ? Trimmed(pixels) : pixels;
    }

    /// <summary>Makes the pixels on a worker thread, so that the caller's only cost is handing them over.</summary>
    /// <inheritdoc cref="Rasterise(float, bool, bool)"/>
    public PixelsJob RasteriseAside(float density, bool asShadow, bool trimmed) =>
        PixelsJob.Start(() => Rasterise(density, asShadow, trimmed));

    /// <summary>
    /// The drawing as a picture at any scale. Parsing the SVG takes nearly all the garbage that making pixels leaves, and much
    /// of its time, so the pictures parsed last are kept.
    /// </summary>
    private SKPicture? Picture()
    {
        lock (Parsed)
        {
            var index = parsed.FindIndex(each => ReferenceEquals(each.Drawing, this));
            if (index >= 0)
            {
                var found = parsed[index];
                parsed.RemoveAt(index);
                parsed.Insert(0, found);
                return found.Picture;
            }
        }

        SKPicture picture;
        long bytes;
        using (var svg = new SKSvg())
        {
            if (svg.Load(Standalone()) is not { } drawn)
                return null;

            // The library's picture goes with it; one recorded from it holds it, and what it draws, on its own.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
            (picture, bytes) = (recorder.EndRecording(), drawn.ApproximateBytesUsed);
        }
        lock (Parsed)
        {
            parsed.Insert(0, (this, picture, bytes));
            for (parsedBytes += bytes; parsed.Count > PicturesKept || (parsedBytes > PicturesKeptBytes && parsed.Count > 1); parsed.RemoveAt(parsed.Count - 1))
                parsedBytes -= parsed[^1].Bytes;
        }
        return picture;
    }

    private SpritePixels Rasterise(SKPicture? picture, float density, bool asShadow)
    {
        var scale = MathF.Min(density * (asShadow ? 0.5f : Detail), MaxPixels / (MathF.Max(Box.Width, Box.Height) + 2 * Margin));

        // A clear rim keeps turned sprites smooth at their edges and atlas neighbours apart.
        var rim = (int)MathF.Ceiling((Margin + (asShadow ? SoftShadowBlur * 3 : 0)) * scale) + 2;
        var (width, height) = ((int)MathF.Ceiling(Box.Width * scale), (int)MathF.Ceiling(Box.Height * scale));
        var (scaleX, scaleY) = (width / Box.Width, height / Box.Height);
        var info = new SKImageInfo(width + 2 * rim, height + 2 * rim, SKColorType.Rgba8888, SKAlphaType.Premul);

        var image = Render(info, canvas =>
        {
            canvas.Translate(rim, rim);
            canvas.Scale(scaleX, scaleY);
            canvas.Translate(-Box.Left - Pivot.X, -Box.Top - Pivot.Y);
            canvas.Translate(-Reach.Width / 2, -Reach.Height / 2);
            if (picture != null)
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

    /// <summary>
    /// The same picture on fewer pixels: the rim is laid out for the farthest that ink, shadow and blur could reach, and a
    /// rasteriser spends as much on a clear pixel of a quad as on any other, so the rows and columns about the picture that are
    /// fully clear are cut, all but one, which keeps a filter that reads across the edge reading clear pixels. Of that one, only
    /// the inner half is drawn (<see cref="SpritePixels.Drawn"/>). A sprite with a border keeps its whole box, which its slices
    /// are measured from.
    /// </summary>
    private SpritePixels Trimmed(SpritePixels pixels)
    {
        var (image, source, extent) = pixels;
        var whole = SKRectI.Create(image.Width, image.Height);
        using var all = image.PeekPixels();
        if (all == null)
            return pixels;
        var painted = PaintedIn(all);
        var keep = !painted.IsEmpty
            ? SKRectI.Intersect(SKRectI.Inflate(painted, 1, 1), whole)
            : SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1);
        if (!Border.IsEmpty)
            keep.Union(SKRectI.Round(source));
        var (unitsAcross, unitsDown) = (extent.Width / image.Width, extent.Height / image.Height);
        SKRect InUnits(SKRect box) => new(
            extent.Left + box.Left * unitsAcross, extent.Top + box.Top * unitsDown,
            extent.Left + box.Right * unitsAcross, extent.Top + box.Bottom * unitsDown);

        // A sample half a pixel or more outside the painted pixels mixes clear ones only.
        var drawn = Border.IsEmpty && !painted.IsEmpty ? SKRect.Intersect(SKRect.Inflate(painted, 0.5f, 0.5f), keep) : keep;
        if (keep == whole)
            return pixels with { Drawn = InUnits(drawn) };

        using var part = new SKPixmap();
        all.ExtractSubset(part, keep);
        var trimmed = new SpritePixels(SKImage.FromPixelCopy(part), SKRect.Create(source.Left - keep.Left, source.Top - keep.Top, source.Width, source.Height), InUnits(keep))
        {
            Frame = pixels.Frame,
            Drawn = InUnits(drawn),
        };
        image.Dispose();
        return trimmed;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not fully clear; empty if there is none.</summary>
    private static SKRectI PaintedIn(SKPixmap pixmap)
    {
        // Premultiplied, a pixel with no alpha has no colour either, so a clear pixel is a zero.
        var pixels = pixmap.GetPixelSpan<uint>();
        var (stride, width) = (pixmap.RowBytes / sizeof(uint), pixmap.Width);
        var (top, bottom) = (0, pixmap.Height);
        while (top < bottom && pixels.Slice(top * stride, width).IndexOfAnyExcept(0u) < 0)
            top++;
        while (bottom > top && pixels.Slice((bottom - 1) * stride, width).IndexOfAnyExcept(0u) < 0)
            bottom--;
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            if (row[..left].IndexOfAnyExcept(0u) is >= 0 and var first)
                left = first;
            if (row[right..].LastIndexOfAnyExcept(0u) is >= 0 and var last)
                right = right + last + 1;
        }
        return top < bottom ? new(left, top, right, bottom) : SKRectI.Empty;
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
    /// of the sheets are shared by every thread that makes pixels, and only read here, one thread at a time. It is written
    /// straight from the sheet's tree into this thread's own buffer, as the parse reads it: a copy of the tree, its text and
    /// the text with the palette put in were a fifth of the garbage that making a sprite's pixels left.
    /// </summary>
    private MemoryStream Standalone()
    {
        var page = Page.Value!;
        lock (Trees)
        {
            page.Begin();
            var root = Element.Parent ?? Element;
            page.Open("svg");
            page.Attribute("xmlns", Svg.NamespaceName);
            page.Attribute("xmlns:xlink", XLink.NamespaceName);
            page.Attribute("width", XmlConvert.ToString(Reach.Width));
            page.Attribute("height", XmlConvert.ToString(Reach.Height));
            page.Attribute("viewBox", FormattableString.Invariant($"{-Reach.Width / 2} {-Reach.Height / 2} {Reach.Width} {Reach.Height}"));
            foreach (var attribute in root.Attributes())
            {
                if (IsInherited(attribute.Name.LocalName))
                    WriteAttribute(page, attribute);
            }
            page.EndOpening();
            if (Element == root)
            {
                foreach (var element in root.Elements())
                    Write(page, element);
            }
            else
            {
                foreach (var style in root.Elements(root.Name.Namespace + "style"))
                    Write(page, style);
                page.Open("defs");
                page.EndOpening();
                foreach (var needed in Needs())
                    Write(page, needed);
                page.Close("defs");
                Write(page, Element);
            }
            page.Close("svg");
            return page.Finish();
        }
    }

    // The root's painting and font attributes, which its elements inherit.
    private static bool IsInherited(string name)
    {
        var stem = name.AsSpan(0, name.IndexOf('-') is >= 0 and var dash ? dash : name.Length);
        return stem is "fill" or "stroke" or "font";
    }

    private void Write(SvgPage page, XNode node)
    {
        switch (node)
        {
            case XElement element:
                var name = element.Name.LocalName;
                page.Open(name);
                foreach (var attribute in element.Attributes())
                    WriteAttribute(page, attribute);
                if (element.IsEmpty)
                {
                    page.EndEmpty();
                    break;
                }
                page.EndOpening();
                foreach (var child in element.Nodes())
                    Write(page, child);
                page.Close(name);
                break;
            case XCData data:
                page.Data(WithPalette(data.Value));
                break;
            case XText text:
                page.Text(WithPalette(text.Value));
                break;
        }
    }

    // Every element is the page's, in the SVG namespace it declares; an attribute keeps its own, as a prefix the page declares.
    // One in any other namespace, such as an editor's notes, draws nothing and is left out.
    private void WriteAttribute(SvgPage page, XAttribute attribute)
    {
        if (attribute.IsNamespaceDeclaration)
            return;
        var (space, name) = (attribute.Name.Namespace, attribute.Name.LocalName);
        if (space == XNamespace.None)
            page.Attribute(name, WithPalette(attribute.Value));
        else if (space == XLink)
            page.Attribute("xlink", name, WithPalette(attribute.Value));
        else if (space == XNamespace.Xml)
            page.Attribute("xml", name, attribute.Value);
    }

    /// <summary>The value with each of the palette's slots filled, from the palette or else with the slot's own fallback.</summary>
    private string WithPalette(string value) => !value.Contains("var(", StringComparison.Ordinal) ? value
        : PaletteSlot().Replace(value, slot => Palette?.GetValueOrDefault(slot.Groups[1].Value) ?? slot.Groups[2].Value);

    private IEnumerable<XElement> Needs()
    {
        List<XElement> found = [Element];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].DescendantsAndSelf().SelectMany(References).Select(id => ById[id]).Except(found)]);
        return found.Skip(1).Where(element => !element.Ancestors().Any(found.Contains));
    }
}
