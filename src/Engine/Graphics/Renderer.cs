using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Draws a frame: the cameras that feed textures, the main camera with its effects, then the overlays.</summary>
public sealed class Renderer : Service
{
    internal const float VignetteStart = 0.8f, VignetteEnd = 1.45f;

    /// <summary>
    /// Sprites drawn between two hand-overs to the driver after the ground's. Each costs a draw call, and a software OpenGL
    /// ends its scene there: its rasterisers write back every tile of the picture they touched and read it in again for the
    /// next, so a crowd handed over in fewer, larger pieces costs them less, while the first piece still starts them early.
    /// </summary>
    private const int SpritesPerHandOver = 1600;

    /// <summary>A pixel of a view that the visual which hides it covers.</summary>
    private static readonly SKRect FirstPixel = SKRect.Create(1, 1);

    private readonly List<Visual> visuals = [], family = [];
    private readonly List<Sorted> inView = [];
    private readonly List<(IOverlay Overlay, int Order)> overlays = [];
    private readonly List<IUploader> uploaders = [];

    /// <summary>The targets that show a frame late but had no picture, so were drawn for the frame itself.</summary>
    private readonly List<RenderTarget> drawnFirst = [];
    private readonly LightAside lights = new();
    private SKSurface? uploads;
    private Painter? painter;
    private PostProcessor? post;
    private Begun? begun;

    /// <summary>How many visuals the last camera drew.</summary>
    public int Drawn => inView.Count;

    /// <summary>How many draw calls the cameras of the last picture made: batches of triangles and turns at the bare canvas.</summary>
    public int DrawCalls => painter?.DrawCalls ?? 0;

    /// <summary>How many sprites, shadows included, the cameras of the last picture drew.</summary>
    public int SpritesDrawn => painter?.Sprites ?? 0;

    /// <summary>The pixels that the sprites and shadows of the last picture covered.</summary>
    public double SpritePixels => painter?.Pixels ?? 0;

    /// <summary>How many of the last picture's views were cleared to their camera's background before they were drawn.</summary>
    public int ViewsCleared { get; private set; }

    /// <summary>How many draws of the last picture read an atlas page before anything else was drawn on its view.</summary>
    public int PagesReadFirst { get; private set; }

    /// <summary>The page of squares on the window's device, made as the window opens; null without one.</summary>
    public SquarePage? SquarePage { get; private set; }

    /// <summary>Where the targets written whole (<see cref="RenderTarget.Gathered"/>) are made on the device; none without one.</summary>
    public IWrittenPictures? WrittenPictures { get; set; }

    /// <summary>Named vectors that any visual may read while it draws.</summary>
    public Dictionary<string, Vec2> Globals { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Overlays of a higher order are drawn later.</summary>
    public void AddOverlay(IOverlay overlay, int order = 0) =>
        overlays.Insert(overlays.FindLastIndex(each => each.Order <= order) + 1, (overlay, order));

    public void RemoveOverlay(IOverlay overlay) => overlays.RemoveAll(each => each.Overlay == overlay);

    /// <summary>Asks the uploader for a few pictures on each frame that is drawn, until it has given them all.</summary>
    public void AddUploader(IUploader uploader)
    {
        if (!uploaders.Contains(uploader))
            uploaders.Add(uploader);
    }

    /// <summary>
    /// Applies every camera effect once, to a world drawn in a picture of the size given, on its way to a screen, so that their
    /// device is ready for them before a camera needs them. With <paramref name="dayOnly"/>, the world has no night and no text.
    /// </summary>
    public static void RehearseEffects(SKCanvas screen, int width, int height, bool dayOnly = false) =>
        PostProcessor.Rehearse(screen, width, height, dayOnly);

    /// <summary>Draws each kind of thing that pictures are made of once, so that the driver has their programs ready.</summary>
    public static void RehearseDrawing(SKCanvas canvas) => DrawingRehearsal.Draw(canvas);

    /// <summary>Makes the page of squares on the device of <paramref name="window"/>, for views up to the size given.</summary>
    public void MakeSquarePage(SKCanvas window, int viewWidth, int viewHeight)
    {
        SquarePage?.Dispose();
        SquarePage = SquarePage.Make(window, viewWidth, viewHeight);
    }

    /// <summary>Draws the whole frame at the size of the <see cref="Screen"/>, and then what the next frame shows of it.</summary>
    public void Draw(SKCanvas canvas)
    {
        DrawPicture(canvas);
        DrawAhead(canvas.Context);
    }

    /// <summary>
    /// Begins the next picture ahead of the frame's step: draws the ground under the main camera's view as it stands and hands
    /// it to the driver, whose threads then rasterise it while the game steps rather than after. The camera keeps that view
    /// (<see cref="Camera.View"/>) until <see cref="DrawPicture"/> has drawn the rest over it, so that what stands on the ground,
    /// and what the step places by the camera, such as the interface's marks over the world, lines up with it: a picture shows
    /// the camera where the frame found it. Begins nothing, and answers false, where the picture is not one that opens on a
    /// ground covering the view: with the world hidden, or a camera that has to draw its target first.
    /// </summary>
    public bool DrawGroundFirst(SKCanvas canvas, Action handOver)
    {
        var device = canvas.Context;
        if (begun is { } unfinished)
            LetGo(unfinished);
        if (Camera.Main is not { IsLive: true } main || WorldHidden(device))
            return false;
        foreach (var camera in Cameras)
        {
            if (DrawsFirst(camera, device))
                return false;
        }
        var view = main.View;
        Gather(main, view);
        if (inView.Count == 0 || !inView[0].Visual.HidesView(view))
            return false;

        StartPicture(device);
        post ??= new();
        var world = post.Begin(canvas, main);
        var handedAt = DrawView(world, main, view, handOver, 0, 1, ends: false);
        begun = new(main, view, inView[0].Visual, Stage.ActiveScene, world, handedAt);
        main.HeldView = view;
        return true;
    }

    /// <summary>
    /// Draws the frame at the size of the <see cref="Screen"/>, leaving the targets that show a frame late as they were; one
    /// that has no picture yet is drawn for this frame. A picture begun by <see cref="DrawGroundFirst"/> is finished over its
    /// ground, from the view it was begun with, unless the step changed what it shows: another scene or camera, the world
    /// hidden, or another ground; then it is drawn whole.
    /// </summary>
    /// <param name="handOver">
    /// Sends what is recorded so far to the driver and has its rasterisers start on it; null where nothing but this drawing
    /// rasterises. It is called once the ground under the main camera's view is drawn, as that is the picture's largest fill,
    /// and a software OpenGL then rasterises it while the rest is recorded rather than after; then again after each
    /// <see cref="SpritesPerHandOver"/> sprites, so that a crowd's first figures are rasterised while its last are recorded.
    /// </param>
    public void DrawPicture(SKCanvas canvas, Action? handOver = null)
    {
        var device = canvas.Context;
        var started = PictureBegun;
        var early = TakeBegun(device);
        if (early == null)
        {
            StartPicture(device, upload: !started);
            if (WorldHidden(device))
            {
                inView.Clear();
                canvas.Clear(SKColors.Black);
            }
            else
            {
                DrawWorld(canvas, handOver);
            }
        }
        else
        {
            DrawWorld(canvas, handOver, early);
        }

        foreach (var (overlay, _) in overlays)
        {
            var restorePoint = canvas.Save();
            Log.Guard((overlay, canvas), static call => call.overlay.Draw(call.canvas));
            canvas.RestoreToCount(restorePoint);
        }
        if (early is { } finished)
            finished.Camera.HeldView = null;
    }

    /// <summary>Whether a picture has been begun by <see cref="DrawGroundFirst"/> and not yet finished.</summary>
    public bool PictureBegun => begun != null;

    /// <summary>
    /// What every picture does first: the atlas turns to the scene shown, the uploaders copy up their next few, unless they
    /// did so for this picture already, which was begun and is drawn again whole, and the light gathered aside is copied up.
    /// </summary>
    private void StartPicture(GRRecordingContext? device, bool upload = true)
    {
        Runtime.Get<SpriteAtlas>().Show(Stage.ActiveScene, device);
        painter?.ResetCounts();
        (ViewsCleared, PagesReadFirst) = (0, 0);
        if (upload)
            Upload(device);
        WriteGathered(device);
        drawnFirst.Clear();
    }

    /// <summary>
    /// The picture begun ahead of the step, if there is one and the step left what it shows as it was; otherwise none, and
    /// the camera has its own view again.
    /// </summary>
    private Begun? TakeBegun(GRRecordingContext? device)
    {
        if (begun is not { } early)
            return null;
        begun = null;
        var holds = early.Camera.IsLive && Camera.Main == early.Camera && Stage.ActiveScene == early.Scene && !WorldHidden(device);
        if (holds)
        {
            Gather(early.Camera, early.View);
            holds = inView.Count > 0 && inView[0].Visual == early.Ground;
        }
        if (holds)
            return early;
        LetGo(early);
        return null;
    }

    /// <summary>Ends a picture begun ahead of the step as far as it had come, and gives its camera its own view again.</summary>
    private void LetGo(Begun early)
    {
        begun = null;
        painter!.End();
        early.Camera.HeldView = null;
    }

    /// <summary>A picture whose ground was drawn ahead of the step: from where, over what, and how far it had come.</summary>
    private readonly record struct Begun(Camera Camera, Rect View, Visual Ground, Scene Scene, SKCanvas World, int HandedAt);

    /// <summary>
    /// Draws the cameras' world onto <paramref name="canvas"/>, at the size of the <see cref="Screen"/>: the targets that have no
    /// picture yet or show this frame, then the main camera through its effects, or black without one.
    /// </summary>
    internal void DrawWorld(SKCanvas canvas, Action? handOver = null) => DrawWorld(canvas, handOver, null);

    private void DrawWorld(SKCanvas canvas, Action? handOver, Begun? early)
    {
        var device = canvas.Context;
        foreach (var camera in Cameras)
        {
            if (camera.Target is not { } target || !DrawsFirst(camera, device))
                continue;
            DrawTarget(camera, target, device, now: true);
            drawnFirst.Add(target);
        }

        post ??= new();
        if (early is { } picture)
        {
            // Gathered again as the step left the world, from the view the ground was drawn from.
            DrawView(picture.World, picture.Camera, picture.View, handOver, 1, inView.Count, handedAt: picture.HandedAt);
            post.End(canvas);
        }
        else if (Camera.Main is { IsLive: true } main)
        {
            DrawView(post.Begin(canvas, main), main, handOver);
            post.End(canvas);
        }
        else
        {
            canvas.Clear(SKColors.Black);
        }
    }

    /// <summary>A camera whose target is drawn for the picture itself, before the main camera, which may show it.</summary>
    private static bool DrawsFirst(Camera camera, GRRecordingContext? device) =>
        camera.Target is { } target && !(target.ShowsLastFrame && target.HasPicture(device));

    /// <summary>An overlay covers the whole screen opaque: what the world and the interface beneath it do is not seen.</summary>
    public bool ScreenCovered => overlays.Exists(static each => each.Overlay.CoversScreen);

    /// <summary>An overlay's cover is on its way over the picture, not yet standing.</summary>
    public bool CoverFalling => overlays.Exists(static each => each.Overlay.CoverFalling);

    /// <summary>An overlay lays over the whole screen what stands for the world, so no camera need draw it.</summary>
    private bool WorldHidden(GRRecordingContext? device)
    {
        foreach (var (overlay, _) in overlays)
        {
            if (overlay.HidesWorld(device))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Draws the targets that show a frame late (<see cref="RenderTarget.ShowsLastFrame"/>) for the next frame, but for those just
    /// drawn for this one. A window calls this once it has shown a picture, so that a software OpenGL has them rasterised by the
    /// time the next picture reads them: drawn at the start of a picture, or before the one that reads them was shown, they held
    /// the draw that read them until they were rasterised. So is a flash's glow, and what the overlays keep, such as the
    /// interface beneath a falling veil, and the coming scene's atlas pages are filled a little further here, for the same reason.
    /// A target written whole has its lamps taken here and their light gathered aside, to be copied up as the next picture
    /// begins.
    /// </summary>
    /// <returns>Whether anything was drawn for the driver.</returns>
    public bool DrawAhead(GRRecordingContext? device)
    {
        var drawn = false;
        var worldHidden = WorldHidden(device);
        foreach (var camera in Cameras)
        {
            if (!worldHidden && camera.Target is { ShowsLastFrame: true } target && !drawnFirst.Contains(target))
                drawn |= DrawTarget(camera, target, device, now: false);
        }
        drawn |= post?.DrawAhead(device) == true;
        foreach (var (overlay, _) in overlays)
            drawn |= overlay.DrawAhead(device);
        return (device != null && Runtime.Get<SpriteAtlas>().PackAhead(Uploads(device).Canvas)) | drawn;
    }

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        (visuals[visual.Slot] = visuals[^1]).Slot = visual.Slot;
        visuals.RemoveAt(visuals.Count - 1);
    }

    protected internal override void Stopped()
    {
        painter?.Dispose();
        post?.Dispose();
        lights.Dispose();
        uploads?.Dispose();
        SquarePage?.Dispose();
        SquarePage = null;
    }

    private void Upload(GRRecordingContext? device)
    {
        if (uploaders.Count == 0 || device == null)
            return;
        for (var i = uploaders.Count - 1; i >= 0; i--)
        {
            bool more;
            try
            {
                more = uploaders[i].Upload(Uploads(device).Canvas);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                more = false;
            }
            if (!more)
                uploaders.RemoveAt(i);
        }
    }

    /// <summary>A picture of one pixel on the device, which pictures are drawn on shrunk to a point to have them copied up.</summary>
    private SKSurface Uploads(GRRecordingContext device) =>
        uploads ??= SKSurface.Create(device, false, new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Draws what <paramref name="camera"/> sees on its target; where the target is written whole, has the light of the lamps
    /// it sees gathered aside for the next picture, or <paramref name="now"/> for this one. Answers whether anything was drawn
    /// for the driver.
    /// </summary>
    private bool DrawTarget(Camera camera, RenderTarget target, GRRecordingContext? device, bool now)
    {
        if (!target.Gathered)
        {
            DrawView(target.Begin(device), camera);
            return true;
        }
        WriteGathered(device);
        var view = camera.View;
        Gather(camera, view);
        lights.Give(target, view, camera.Background, camera.Vignette, inView);
        if (now)
            WriteGathered(device);
        return false;
    }

    /// <summary>Copies up the light last gathered aside to its target, once it is gathered, unless the target took another size since.</summary>
    private void WriteGathered(GRRecordingContext? device)
    {
        if (lights.Take(out var target, out var light) && (target.Width, target.Height) == (light.Width, light.Height))
            target.Write(device, WrittenPictures, light.Pixels, light.Stride);
    }

    private void DrawView(SKCanvas canvas, Camera camera, Action? handOver = null)
    {
        var view = camera.View;
        Gather(camera, view);
        DrawView(canvas, camera, view, handOver, 0, inView.Count);
    }

    /// <summary>
    /// Draws the gathered visuals from <paramref name="from"/> up to <paramref name="to"/>; from the first, it clears the view
    /// unless that one covers it. Where it <paramref name="ends"/> the view, its vignette goes over them. Answers how many
    /// sprites had been drawn at the last hand-over.
    /// </summary>
    private int DrawView(SKCanvas canvas, Camera camera, Rect view, Action? handOver, int from, int to, bool ends = true,
        int handedAt = 0)
    {
        var covered = inView.Count > 0 && inView[0].Visual.HidesView(view);
        painter ??= new();
        if (from == 0)
        {
            if (!covered)
            {
                canvas.Clear(camera.Background.ToSkia());
                ViewsCleared++;
            }
            else
            {
                PagesReadFirst += Runtime.Get<SpriteAtlas>().ReadPagesFirst(canvas, FirstPixel);
            }
            painter.Begin(canvas, view, camera.PixelSize);
        }
        for (var i = from; i < to; i++)
        {
            inView[i].Visual.Paint(painter);
            if (handOver == null)
                continue;

            // What the ground left in the batch, such as its glimmers, stays there to join the batch of what stands on it.
            if (i == 0 && covered)
            {
                handOver();
                handedAt = painter.Sprites;
            }
            else if (painter.Sprites - handedAt >= SpritesPerHandOver)
            {
                painter.End();
                handOver();
                handedAt = painter.Sprites;
            }
        }
        if (!ends)
            return handedAt;

        if (camera.Vignette.A > 0)
        {
            painter.Use(camera.Vignette, null);
            var half = view.Size / 2;
            painter.Vignette(view.Center, half * VignetteStart, half * VignetteEnd, Color.White.WithAlpha(0), Color.White,
                joinsBatch: camera.Target != null);
        }
        painter.End();
        return handedAt;
    }

    private void Gather(Camera camera, Rect view)
    {
        inView.Clear();
        family.Clear();
        foreach (var visual in camera.Subject?.GetAllInChildren(includeInactive: false, family) ?? visuals)
        {
            if (visual.IsLive && camera.Sees(visual.SortingLayer) && visual.Touches(view))
                inView.Add(new(visual));
        }
        inView.Sort(static (a, b) => a.CompareTo(b));
    }

    /// <summary>A visual with its place in the picture worked out once; the older of two equals lies below.</summary>
    internal readonly struct Sorted(Visual visual)
    {
        private readonly (int Layer, int Order, float Nearness, int Age) key =
            ((int)visual.SortingLayer, visual.SortingOrder, -visual.Entity.Position.Z, visual.InstanceId);

        public Visual Visual => visual;

        public int CompareTo(Sorted other) => key.CompareTo(other.key);
    }
}
