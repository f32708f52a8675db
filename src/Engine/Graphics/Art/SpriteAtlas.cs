using System.Diagnostics;
using SkiaSharp;

namespace Engine.Graphics.Art;

/// <summary>
/// Turns sprites into pixels when they are first drawn, at a resolution that follows the window's, and lays them out on pages.
/// Each scene that is shown gets pages of its own, so that what one picture draws together lies together and a figure does not
/// straddle pages that an earlier scene happened to fill; the pixels are kept, so that doing this again costs a copy, not a
/// drawing. A scene on its way has its pages filled with what it foresees a few sprites a frame, on the device, while the
/// scene before goes on drawing from its own: filled by its first picture, they would all be copied up in that one frame.
/// </summary>
public sealed class SpriteAtlas : Service, IMadeAside
{
    private const float ReferenceHeight = 1080;

    /// <summary>How long a frame may spend handing the sprites of a coming picture to the workers.</summary>
    private static readonly TimeSpan ForesightBudget = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// How many pixels a frame may copy onto the coming scene's pages, a megabyte: on a software OpenGL they are copied up on the
    /// game's thread, and drawn onto the page by the rasterisers that the pictures wait for. A new page counts as this much.
    /// </summary>
    private const int PixelsPackedPerFrame = 1 << 18;

    // Where the sprites lie on the pages of the scene being shown, those drawn so far and those laid ahead and not yet drawn.
    private readonly Dictionary<(Sprite, bool AsShadow), AtlasEntry> entries = [], laidAhead = [];
    private readonly List<AtlasPage> pages = [];
    private Scene? pagesFor;
    private GRRecordingContext? pagesOn;

    // The pixels of every sprite that was drawn in the scene shown, in the one before it, or foreseen for the next, with the
    // number of the last shown scene that wanted them.
    private readonly Dictionary<(Sprite, bool AsShadow), Kept> kept = [];
    private readonly List<(Sprite, bool AsShadow)> unwanted = [];
    private int shown;

    // Pixels made ahead on worker threads, ready or on their way, for what is about to be shown, with the number of the scene
    // they were last foreseen for. They are packed only when first drawn, so that the pages the present picture is drawn from
    // do not change under it.
    private readonly Queue<(Sprite, bool AsShadow)> foreseen = [];
    private readonly Dictionary<(Sprite, bool AsShadow), (PixelsJob Pixels, int Scene)> made = [];
    private readonly List<(Sprite, bool AsShadow)> stale = [];
    private int scene;
    private readonly List<Component> found = [];
    private readonly List<Sprite> madeByPicture = [];

    // The pages of the scene on its way, filled ahead from what was foreseen since it was made, in that order, and the device
    // they are on; taken by its first picture.
    private readonly Dictionary<(Sprite, bool AsShadow), AtlasEntry> comingEntries = [];
    private readonly List<AtlasPage> comingPages = [];
    private readonly Queue<(Sprite, bool AsShadow)> toPack = [];
    private GRRecordingContext? comingOn;
    private bool sceneComing;

    // Pages of scenes that have gone, on the device they are on, emptied and filled again by those to come. None is handed
    // back to the device while it lives: a software OpenGL keeps a texture let go of for many seconds after, a number of
    // them that depends on timing, and the next page made would add to them. A page is made only when none is spare, so
    // there are never more than the most that were in use at once, a scene's and the coming one's, and after the busiest
    // change of scenes the game makes no more.
    private readonly List<AtlasPage> spare = [];
    private GRRecordingContext? spareOn;

    private float density = WantedDensity;
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKPaint? paint;

    public SpriteAtlas()
    {
        Stage.Made += ForeseeScene;
        WarmUp();
    }

    /// <summary>Begins off the main thread what the first pictures would otherwise wait for; a host that draws calls it early.</summary>
    public static void WarmUp() => _ = SpriteDrawing.WarmUpText();

    /// <summary>The atlas of a run that draws; null headless, where nothing is made ahead.</summary>
    public static SpriteAtlas? IfDrawn => Runtime.Current.Options.Headless ? null : Runtime.Get<SpriteAtlas>();

    /// <summary>Pixels for each SVG unit: a little above the screen's, in coarse steps so that resizing seldom starts over.</summary>
    private static float WantedDensity => MathF.Max(0.85f, MathF.Ceiling(Screen.Height / ReferenceHeight * 3) / 3 * 1.25f);

    /// <summary>The sprite as an image of its own, for drawing outside the world pass. Good until the frame ends.</summary>
    public SpritePixels Region(Sprite sprite) => Pixels((sprite, false));

    /// <summary>Fills a rectangle with the sprite's box, nine-sliced if it has a border. Its ink and shadow fall outside.</summary>
    /// <param name="batch">Takes the slices from the sprite's page, so that a panel of many pictures is one draw.</param>
    /// <param name="canvas">With y down; the batch's own canvas.</param>
    /// <param name="sprite">What to draw.</param>
    /// <param name="target">Where its box goes.</param>
    /// <param name="tint">Multiplies the sprite.</param>
    /// <param name="borderScale">Canvas units for each SVG unit of the border.</param>
    /// <param name="cut">Only what falls inside this rectangle of the canvas, ink and all, is drawn.</param>
    internal void Draw(TriangleBatch batch, SKCanvas canvas, Sprite sprite, SKRect target, Color tint, float borderScale = 1, SKRect? cut = null)
    {
        var (image, source, _) = Region(sprite);
        var (border, size) = (sprite.Border, sprite.Size);
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4], fromY = stackalloc float[4], toY = stackalloc float[4];
        Slice(source.Left, source.Width, image.Width - source.Right, size.X, border.Left, border.Right, target.Left, target.Width, borderScale, fromX, toX);
        Slice(source.Top, source.Height, image.Height - source.Bottom, size.Y, border.Top, border.Bottom, target.Top, target.Height, borderScale, fromY, toY);

        var step = border.IsEmpty ? 3 : 1;
        if (IsLarge(image))
        {
            // It would take a page of its own, copied anew for every scene, where as an image of its own it stays on the device.
            batch.Flush();
            if (cut is { } clip)
                canvas.ClipRect(clip, antialias: true);
            paint ??= new();
            (paint.Color, paint.ColorFilter) = (Color.White.WithAlpha(tint.A).ToSkia(), FilterFor(tint.WithAlpha(1).ToSkia()));
            for (var y = 0; y < 3; y += step)
            {
                for (var x = 0; x < 3; x += step)
                {
                    var from = new SKRect(fromX[x], fromY[y], fromX[x + step], fromY[y + step]);
                    canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + step], toY[y + step]), SkiaConversions.Smooth, paint);
                }
            }
            return;
        }

        var (entry, toPixels, color) = (Entry(sprite), canvas.TotalMatrix, tint.ToSkia());
        var within = cut ?? SKRect.Create(toX[0], toY[0], toX[3] - toX[0], toY[3] - toY[0]);
        for (var y = 0; y < 3; y += step)
        {
            // A cut takes the part of each slice inside it, and the same share of the slice's pixels.
            if (!Cut(toY[y], toY[y + step], fromY[y], fromY[y + step], within.Top, within.Bottom, out var top, out var bottom))
                continue;
            for (var x = 0; x < 3; x += step)
            {
                if (!Cut(toX[x], toX[x + step], fromX[x], fromX[x + step], within.Left, within.Right, out var left, out var right))
                    continue;
                var first = batch.Reserve(entry.Page, Blend.Normal, 4);
                for (var corner = 0; corner < 4; corner++)
                {
                    // Round the edge: top left, top right, bottom right, bottom left.
                    var ((toAcross, fromAcross), (toDown, fromDown)) = (corner is 1 or 2 ? right : left, corner >= 2 ? bottom : top);
                    var at = toPixels.MapPoint(toAcross, toDown);
                    batch.Vertex(new(at.X, at.Y), color, new(entry.Pixels.Left + fromAcross, entry.Pixels.Top + fromDown));
                }
                batch.Quad(first, first + 1, first + 2, first + 3);
            }
        }
    }

    /// <summary>The span from <paramref name="to0"/> to <paramref name="to1"/> within the cut, each end with the pixel it shows.</summary>
    private static bool Cut(float to0, float to1, float from0, float from1, float low, float high, out (float To, float From) start, out (float To, float From) end)
    {
        var (first, last) = (MathF.Max(to0, low), MathF.Min(to1, high));
        float From(float at) => to1 > to0 ? from0 + (at - to0) / (to1 - to0) * (from1 - from0) : from0;
        (start, end) = ((first, From(first)), (last, From(last)));
        return last > first;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        // Fades pass through many colours that never come again.
        if (tints.Count >= 512)
            tints.Clear();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    internal AtlasEntry Entry(Sprite sprite, bool asShadow = false)
    {
        if (!entries.TryGetValue((sprite, asShadow), out var entry))
        {
            if (!laidAhead.Remove((sprite, asShadow), out entry))
            {
                entry = Pack(Pixels((sprite, asShadow)), pages, pagesOn)!;
                PackedByPicture++;
            }
            entries[(sprite, asShadow)] = entry;
        }
        return entry;
    }

    /// <summary>The pages of the last picture are held by the graphics device it was drawn on, rather than in memory.</summary>
    public bool PagesOnDevice => pages.Count > 0 && pages.TrueForAll(static page => page.OnDevice);

    /// <summary>The pages of the scene shown.</summary>
    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Each sprite laid on the pages of the scene shown, drawn or laid ahead: its page, where it lies there, its pixels.</summary>
    public IEnumerable<(AtlasPage Page, SKRect Place, SKImage Pixels)> Laid =>
        entries.Concat(laidAhead).Select(laid => (laid.Value.Page, laid.Value.Pixels, kept[laid.Key].Pixels.Image));

    /// <summary>A page of the scene shown that has a white texel, for plain shapes; null before one is made.</summary>
    internal AtlasPage? WhitePage => pages.Find(static page => page.HasWhite);

    /// <summary>
    /// Reads each page of the scene shown into one pixel of a picture that nothing has been drawn on yet this frame, a pixel
    /// that what is drawn next covers. A software OpenGL holds the first draw of a frame that reads such a page, one that is
    /// itself drawn on as a picture, until everything drawn before it in that frame is rasterised: behind a land that covers the
    /// screen, that is most of the frame's rasteriser time spent waiting in the middle of the frame, not alongside it.
    /// </summary>
    /// <returns>How many pages were read.</returns>
    internal int ReadPagesFirst(SKCanvas canvas, SKRect pixel)
    {
        var read = 0;
        foreach (var page in pages)
        {
            if (page.OnDevice && page.Image is { } image)
            {
                canvas.DrawImage(image, pixel, SKSamplingOptions.Default);
                read++;
            }
        }
        return read;
    }

    /// <summary>
    /// Called before each picture: a scene shown for the first time starts on pages of its own, and a picture drawn elsewhere
    /// than the last, such as a snapshot in memory of a window's frame, on pages where it is drawn.
    /// </summary>
    internal void Show(Scene scene, GRRecordingContext? device)
    {
        PackedByPicture = 0;
        madeByPicture.Clear();
        if (device != pagesOn)
        {
            ClearPages();
            pagesOn = device;
        }
        if (scene == pagesFor)
            return;
        pagesFor = scene;
        shown++;
        ClearPages();
        if (sceneComing && device != null && device == comingOn)
        {
            pages.AddRange(comingPages);
            foreach (var (key, entry) in comingEntries)
                laidAhead[key] = entry;
            comingPages.Clear();
        }
        ClearComing();
        foreach (var (key, pixels) in kept)
        {
            if (pixels.Wanted < shown - 1)
                unwanted.Add(key);
        }
        foreach (var key in unwanted)
        {
            kept[key].Pixels.Image.Dispose();
            kept.Remove(key);
        }
        unwanted.Clear();
    }

    protected internal override void FrameEnded()
    {
        if (density != WantedDensity)
        {
            Clear();
            density = WantedDensity;
        }
        MakeForeseen(ForesightBudget);
    }

    /// <summary>
    /// Has the pixels of every sprite that the entity and those below it show made off the main thread, a few at a time, so
    /// that the picture that first shows them finds them ready. Whatever is not ready by then is made when first drawn.
    /// </summary>
    public void Foresee(Entity entity) => Foresee(entity, includeInactive: true);

    private void Foresee(Entity entity, bool includeInactive)
    {
        foreach (var component in entity.GetAllInChildren(includeInactive, found))
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite } renderer:
                    Foresee(sprite, withShadow: renderer.Shadow > 0);
                    break;
                case Skeleton skeleton:
                    foreach (var part in skeleton.Pictures())
                        foreseen.Enqueue((part, false));
                    break;
                case UiImage { Sprite: { } sprite }:
                    foreseen.Enqueue((sprite, false));
                    break;
                case ParticleEmitter emitter:
                    foreach (var sprite in emitter.Sprites)
                        foreseen.Enqueue((sprite, false));
                    break;
                case IShowsPictures shows:
                    foreach (var sprite in shows.Pictures())
                        foreseen.Enqueue((sprite, false));
                    break;
            }
        }
        found.Clear();
    }

    /// <inheritdoc cref="Foresee(Entity)"/>
    /// <param name="sprites">Those that are null are passed over.</param>
    public void Foresee(params ReadOnlySpan<Sprite?> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite != null)
                foreseen.Enqueue((sprite, false));
        }
    }

    /// <inheritdoc cref="Foresee(Entity)"/>
    /// <param name="sprite">What to make.</param>
    /// <param name="withShadow">Its shadow too.</param>
    public void Foresee(Sprite sprite, bool withShadow)
    {
        if (withShadow)
            foreseen.Enqueue((sprite, true));
        foreseen.Enqueue((sprite, false));
    }

    /// <summary>
    /// A new scene is on its way. What was foreseen before the present one and never shown is let go; what the present one
    /// was to show is kept, as its first picture may still be to come.
    /// </summary>
    private void ForeseeScene(Entity coming)
    {
        scene++;
        ClearComing();
        sceneComing = true;
        foreach (var (key, (_, forScene)) in made)
        {
            if (forScene < scene - 1)
                stale.Add(key);
        }
        foreach (var key in stale)
        {
            made[key].Pixels.Drop();
            made.Remove(key);
        }
        stale.Clear();
        Foresee(coming);

        // What is kept from scene to scene and shown, such as the interface, is drawn from the coming scene's pages too.
        foreach (var kept in Runtime.Current.World.Kept.Roots)
            Foresee(kept, includeInactive: false);
    }

    /// <summary>
    /// The pixels of every sprite foreseen for the coming scene are made. Let in before then, its first pictures would make
    /// the rest on the game's thread as each first shows, such as the flashes and splashes of a first blow.
    /// </summary>
    public bool IsReady
    {
        get
        {
            if (foreseen.Count > 0)
                return false;
            foreach (var (pixels, forScene) in made.Values)
            {
                if (forScene == scene && !pixels.IsDone)
                    return false;
            }

            // Where the pages are filled ahead on a device, until what was foreseen lies on them.
            return comingOn == null || toPack.Count == 0;
        }
    }

    /// <summary>
    /// The workers are late, as on a busy machine, where they run below everything else: the pixels of the coming scene that
    /// none has begun are made here, for about the time given and at least one.
    /// </summary>
    public bool CatchUp(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        MakeForeseen(budget);
        foreach (var (pixels, forScene) in made.Values)
        {
            if (forScene == scene && pixels.MakeHere() && Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }
        return IsReady;
    }

    /// <summary>What the pages left for the scenes to come hold on the device, in bytes.</summary>
    public long SpareBytes => spare.Sum(static page => 4L * page.Width * page.Width);

    /// <summary>How many pages have been made on a device, spare pages reused not counted.</summary>
    public int PagesMade { get; private set; }

    /// <summary>The sprites that the coming scene's pages hold so far.</summary>
    public int PackedAhead => comingEntries.Count;

    /// <summary>How many sprites the last picture laid on its pages as it drew them, as none had been laid there ahead.</summary>
    public int PackedByPicture { get; private set; }

    /// <summary>How many sprites the last picture made itself, as none had been made ahead: each holds it a millisecond or more.</summary>
    public int MadeByPicture => madeByPicture.Count;

    /// <summary>The sprites that the last picture made itself.</summary>
    public IReadOnlyList<Sprite> MadeByLastPicture => madeByPicture;

    /// <summary>
    /// Lays a few sprites foreseen for the coming scene on its own pages, on the device, each copied up there once its pixels are
    /// made; one too large to share a page is copied up alone, drawn to a point. Called once a picture is shown, so that a
    /// software OpenGL rasterises this while the game waits for its next frame and steps, not while a picture waits for it.
    /// </summary>
    /// <param name="device">A canvas of one pixel on the device, to be drawn on only here.</param>
    /// <returns>Whether anything was laid.</returns>
    internal bool PackAhead(SKCanvas device)
    {
        if (!sceneComing || toPack.Count == 0 || device.Context is not { } on)
            return false;
        if (on != comingOn)
        {
            ClearComing(keepQueue: true);
            comingOn = on;
        }
        var budget = PixelsPackedPerFrame;
        var packed = false;
        var mayBegin = MayBeginComingPage(Runtime.IfMade<Renderer>());
        while (budget > 0 && toPack.TryPeek(out var key))
        {
            if (comingEntries.ContainsKey(key))
            {
                toPack.Dequeue();
                continue;
            }
            if (!kept.ContainsKey(key) && made.TryGetValue(key, out var ready) && !ready.Pixels.IsDone)
                break;

            // Neither kept nor on its way, such as one let go of since: its first draw makes it.
            if (!kept.ContainsKey(key) && !made.ContainsKey(key))
            {
                (_, packed) = (toPack.Dequeue(), true);
                continue;
            }
            var pixels = Keep(key, shown + 1);
            if (IsLarge(pixels.Image))
            {
                (_, packed) = (toPack.Dequeue(), true);
                budget -= pixels.Image.Width * pixels.Image.Height;
                device.DrawImage(pixels.Image, SKRect.Create(1, 1), SKSamplingOptions.Default);
                continue;
            }

            // A new page's texture is filled with zeroes on the game's thread, and its clear costs the rasterisers a few
            // screens of pixels, which the picture that frame waits for: see MayBeginComingPage.
            var pagesBefore = comingPages.Count;
            if (Pack(pixels, comingPages, comingOn, mayBegin) is not { } entry)
                break;
            (_, packed) = (toPack.Dequeue(), true);
            comingEntries[key] = entry;
            budget -= pixels.Image.Width * pixels.Image.Height;
            if (comingPages.Count > pagesBefore)
                budget -= PixelsPackedPerFrame;
        }
        return packed;
    }

    /// <summary>
    /// Whether a new page for the coming scene may be begun now. The frame that begins one draws a picture 15-25 ms late, so
    /// one waits for the black while a black falls over a picture still seen, and while the scene is only held back behind
    /// a picture that is seen, as the menu's film over the first level made ahead: nothing waits for it until it is asked for,
    /// and then a fade's black stands before it comes in. A scene on its way with no such wait, such as one let in over the
    /// logo, begins its pages where it must.
    /// </summary>
    private static bool MayBeginComingPage(Renderer? renderer) => renderer == null
        || !renderer.CoverFalling && (!Stage.ComingIsHeld || renderer.ScreenCovered);

    /// <summary>
    /// The sprite's pixels were made ahead and wait to be drawn, as they are or laid already on the pages of the scene to come
    /// or of the one that has just come.
    /// </summary>
    public bool HasReady(Sprite sprite, bool asShadow = false) => made.TryGetValue((sprite, asShadow), out var ready)
        ? ready.Pixels.IsDone
        : comingEntries.ContainsKey((sprite, asShadow)) || laidAhead.ContainsKey((sprite, asShadow));

    /// <summary>Every sprite foreseen so far that is not yet drawn has its pixels made ahead: the workers have caught up.</summary>
    public bool HasAllForeseenReady => foreseen.Count == 0 && made.Values.All(static ready => ready.Pixels.IsDone);

    private SpritePixels Pixels((Sprite, bool AsShadow) key) => Keep(key, shown);

    /// <summary>The sprite's pixels, taken from what was made ahead or else made here, kept for the scene numbered.</summary>
    private SpritePixels Keep((Sprite, bool AsShadow) key, int wanted)
    {
        if (!kept.TryGetValue(key, out var pixels))
        {
            var (sprite, asShadow) = key;
            var madeAhead = made.Remove(key, out var ready);
            kept[key] = pixels = new(madeAhead ? ready.Pixels.Take() : sprite.Drawing.Rasterise(density, asShadow, trimmed: true));
            if (!madeAhead)
                madeByPicture.Add(sprite);
        }
        pixels.Wanted = Math.Max(pixels.Wanted, wanted);
        return pixels.Pixels;
    }

    private void MakeForeseen(TimeSpan budget)
    {
        if (foreseen.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && foreseen.TryDequeue(out var key))
        {
            if (sceneComing)
                toPack.Enqueue(key);
            var (sprite, asShadow) = key;
            if (kept.TryGetValue(key, out var pixels))
            {
                pixels.Wanted = shown + 1;
                continue;
            }
            if (made.TryGetValue(key, out var ready))
            {
                made[key] = ready with { Scene = scene };
                continue;
            }
            made[key] = (sprite.Drawing.RasteriseAside(density, asShadow, trimmed: true), scene);
        }
    }

    protected internal override void Stopped()
    {
        Clear();
        paint?.Dispose();
    }

    /// <summary>
    /// The four cuts along one axis, in the image and on the canvas; the outer two take in the rim, which a trimmed image may
    /// have more of on one side than on the other, or none, its box cut.
    /// </summary>
    private static void Slice(
        float rimBefore, float pixels, float rimAfter, float size, float before, float after,
        float start, float length, float scale, Span<float> from, Span<float> to)
    {
        var density = pixels / size;
        scale = before + after > 0 ? MathF.Min(scale, length / (before + after)) : length / size;
        (from[0], from[1], from[2], from[3]) = (0, rimBefore + before * density, rimBefore + pixels - after * density, rimBefore + pixels + rimAfter);
        (to[0], to[1], to[2], to[3]) = (
            start - rimBefore / density * scale, start + before * scale, start + length - after * scale, start + length + rimAfter / density * scale);
    }

    /// <summary>Lays a sprite on the first of the pages with room, else on a spare page or a new one; with <paramref name="mayBegin"/> false, on no new one.</summary>
    private AtlasEntry? Pack(SpritePixels pixels, List<AtlasPage> pages, GRRecordingContext? device, bool mayBegin = true)
    {
        var image = pixels.Image;
        var (extent, frame, drawn) = (InWorld(pixels.Extent), InWorld(pixels.Frame), InWorld(pixels.Drawn));

        // A page holds what a busy scene shows, so that its figures and their shadows are drawn from one texture.
        var large = IsLarge(image);
        foreach (var page in large ? [] : pages)
        {
            if (page.TryAdd(image) is { } place)
                return new(page, place, extent, frame, drawn);
        }
        var added = large ? null : SparePage(device);
        if (added == null)
        {
            if (!mayBegin)
                return null;
            added = large ? new(image.Width, image.Height, withWhite: false, device) : new(PageSize, PageSize, withWhite: true, device);
            PagesMade += added.OnDevice ? 1 : 0;
        }
        pages.Add(added);
        return new(added, added.TryAdd(image)!.Value, extent, frame, drawn);

        static Rect InWorld(SKRect box) =>
            new(box.Left / Sprite.UnitsPerCell, -box.Bottom / Sprite.UnitsPerCell, box.Width / Sprite.UnitsPerCell, box.Height / Sprite.UnitsPerCell);
    }

    private int PageSize => density > 1.5f ? 4096 : 2048;

    /// <summary>Too large to share a page.</summary>
    private bool IsLarge(SKImage image) => Math.Max(image.Width, image.Height) > PageSize / 2;

    /// <summary>Leaves the pages of the scene shown to be filled again.</summary>
    private void ClearPages()
    {
        foreach (var page in pages)
            Spare(page, pagesOn);
        pages.Clear();
        entries.Clear();
        laidAhead.Clear();
    }

    /// <summary>Keeps a page on a device to be filled again; one in memory, or of a size that no other takes, is let go of.</summary>
    private void Spare(AtlasPage page, GRRecordingContext? device)
    {
        if (page.OnDevice && page.Width == PageSize && page.HasWhite && device != null)
        {
            if (spareOn != device)
                LetGoOfSpare();
            spareOn = device;
            spare.Add(page);
            return;
        }
        page.Dispose();
    }

    /// <summary>
    /// Makes pages on the device before anything is shown, left spare for the first scenes: the frame that begins a page took
    /// 20-55 ms on a software OpenGL, even behind the fade's black on the way into the first level, and the logo, the menu and
    /// that level begin four between them.
    /// </summary>
    public void MakeSpare(GRRecordingContext device, int count)
    {
        for (var made = 0; made < count; made++)
        {
            Spare(new(PageSize, PageSize, withWhite: true, device), device);
            PagesMade++;
        }
    }

    /// <summary>A page left by a scene that has gone, emptied; null where none was left on the device.</summary>
    private AtlasPage? SparePage(GRRecordingContext? device)
    {
        if (device == null || device != spareOn || spare.Count == 0)
            return null;
        var page = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        page.Reuse();
        return page;
    }

    private void LetGoOfSpare()
    {
        spare.ForEach(page => page.Dispose());
        spare.Clear();
        spareOn = null;
    }

    /// <summary>Leaves the coming scene's pages to be filled again; with <paramref name="keepQueue"/>, what it foresaw is still to be laid.</summary>
    private void ClearComing(bool keepQueue = false)
    {
        foreach (var page in comingPages)
            Spare(page, comingOn);
        comingPages.Clear();
        comingEntries.Clear();
        comingOn = null;
        if (keepQueue)
            return;
        toPack.Clear();
        sceneComing = false;
    }

    private void Clear()
    {
        ClearPages();
        ClearComing();
        LetGoOfSpare();
        foreach (var pixels in kept.Values)
            pixels.Pixels.Image.Dispose();
        foreach (var (pixels, _) in made.Values)
            pixels.Drop();
        made.Clear();
        foreseen.Clear();
        kept.Clear();
    }

    private sealed class Kept(SpritePixels pixels)
    {
        public SpritePixels Pixels => pixels;

        /// <summary>The number of the last shown scene that drew these pixels or was to.</summary>
        public int Wanted { get; set; }
    }
}
