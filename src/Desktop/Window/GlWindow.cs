using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>A resizable window whose OpenGL framebuffer Skia draws on, at the display's full resolution.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string NoDisplay = "Skarnel needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Skarnel needs OpenGL, which this display does not offer.";
    private const int StencilBits = 8, SmallestWidth = 480, SmallestHeight = 270;

    // The driver's fences: one is passed once everything handed over before it is rasterised.
    private const uint AllRasterised = 0x9117, NotYet = 0x911B;

    /// <summary>What the rehearsal may touch of the window's own picture, which the next frame draws over.</summary>
    private static readonly SKRect RehearsalSpeck = SKRect.Create(1, 1);

    /// <summary>The atlas pages that a first launch begins by its first level: the logo's, the menu's two and the level's second.</summary>
    private const int SparePagesAtStart = 4;

    // The driver's own, under the counting one that Skia is given.
    private static delegate* unmanaged<uint, void> linkProgram;

    [ThreadStatic]
    private static int linked;

    // The driver's draws, under the counting ones: a software OpenGL spends on each draw far more than its pixels.
    private static nint drawArrays, drawArraysInstanced, drawArraysInstancedBaseInstance, drawElements, drawRangeElements,
        drawElementsInstanced, drawElementsInstancedBaseVertexBaseInstance;

    [ThreadStatic]
    private static int drawn;

    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly delegate* unmanaged<void> flushDriver;
    private readonly delegate* unmanaged<uint, uint, nint> setFence;
    private readonly delegate* unmanaged<nint, uint, ulong, uint> awaitFence;
    private readonly delegate* unmanaged<nint, void> dropFence;

    /// <summary>Set behind the picture that waits to be shown; zero while none waits or the driver has no fences.</summary>
    private nint fence;
    private readonly Action handGroundToDriver;
    private Thread? rehearsal;

    /// <summary>The hidden window that the rehearsal draws on, until it is done.</summary>
    private SDL_Window* stage;
    private GRBackendRenderTarget? framebuffer;
    private SKSurface? surface;
    private bool pictureWaits;
    private Scene? sceneDrawn;

    /// <summary>The picture shown as a scene began to come in, shown again until the scene draws its own.</summary>
    private SKImage? held;

    public GlWindow(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Skarnel"u8, width, height, flags);
        gl = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (gl == null)
            throw new HostException(NoOpenGl);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Place(width, height);
        SDL_GL_SetSwapInterval(1);

        functions = GRGlInterface.Create(ProcAddress) ?? throw new HostException(NoOpenGl);
        skia = GRContext.CreateGl(functions) ?? throw new HostException(NoOpenGl);
        flushDriver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        setFence = (delegate* unmanaged<uint, uint, nint>)SDL_GL_GetProcAddress("glFenceSync");
        awaitFence = (delegate* unmanaged<nint, uint, ulong, uint>)SDL_GL_GetProcAddress("glClientWaitSync");
        dropFence = (delegate* unmanaged<nint, void>)SDL_GL_GetProcAddress("glDeleteSync");
        handGroundToDriver = HandGroundToDriver;
        RehearseAside();
    }

    public SDL_Window* Handle { get; }

    public bool IsHidden =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>A point of the window as SDL gives it, in the engine's screen pixels.</summary>
    public Vec2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, Screen.Height - y * density);
    }

    /// <summary>Keeps the surface and the engine's screen at the window's size in pixels.</summary>
    public void FollowSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height) || width <= 0 || height <= 0)
            return;
        if (framebuffer?.Width == width && framebuffer.Height == height)
            return;
        ReleaseSurface();
        framebuffer = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        surface = SKSurface.Create(skia, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new HostException(NoOpenGl);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// Full screen covers the display in the desktop's own mode, which needs no mode switch, whatever the size; a window takes the
    /// size, as much of it as the display holds, and sits in the middle. Without a window manager to grant full screen, a bare
    /// window covers the display instead.
    /// </summary>
    public void SetMode(int width, int height, bool fullScreen)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_SetWindowBordered(Handle, true);
        if (fullScreen)
        {
            SDL_SetWindowFullscreenMode(Handle, null);
            SDL_SetWindowFullscreen(Handle, true);
        }
        else
        {
            SDL_SetWindowFullscreen(Handle, false);
            Place(width, height);
        }

        if (!SDL_SyncWindow(Handle) && fullScreen && (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0)
            CoverDisplay(display);
        FollowSize();
    }

    /// <summary>
    /// Draws a picture and sends it to the driver, whose threads rasterise it; <see cref="Present"/> shows it. False where the
    /// window has no surface to draw on.
    /// </summary>
    public bool Draw(Renderer renderer)
    {
        if (surface == null)
            return false;
        if (!renderer.PictureBegun)
            StartPicture();
        renderer.DrawPicture(surface.Canvas, handGroundToDriver);

        // The fence goes in before the driver is told to start, so that one flush wakes its threads for the picture and it.
        skia.Flush();
        if (setFence != null && awaitFence != null && dropFence != null)
            fence = setFence(AllRasterised, 0);
        if (flushDriver != null)
            flushDriver();
        pictureWaits = true;
        if (Stage.ActiveScene != sceneDrawn)
        {
            sceneDrawn = Stage.ActiveScene;
            LetGoOfLastScene();
        }
        return true;
    }

    /// <summary>
    /// Begins the next picture before the frame's step, by its ground, which the driver's threads rasterise while the game steps
    /// (<see cref="Renderer.DrawGroundFirst"/>); <see cref="Draw"/> finishes it. False where it was not begun.
    /// </summary>
    public bool DrawGroundFirst(Renderer renderer)
    {
        if (surface == null)
            return false;
        StartPicture();
        return renderer.DrawGroundFirst(surface.Canvas, handGroundToDriver);
    }

    private void StartPicture()
    {
        held?.Dispose();
        held = null;
        groundHanded = false;
        DropFence();
    }

    /// <summary>Keeps a copy of the picture just drawn, before it is shown, to be shown again by <see cref="DrawHeld"/>.</summary>
    public void HoldPicture()
    {
        held?.Dispose();
        held = surface?.Snapshot();

        // Skia only records the copy; it is handed over here, before the swap, since what the window's buffer holds after a
        // swap is the driver's affair. It waits for the picture to be rasterised, which the swap after it does anyway.
        HandToDriver();
    }

    /// <summary>Draws the picture held, to be shown again; false where none is held.</summary>
    public bool DrawHeld()
    {
        if (surface == null || held == null)
            return false;
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.DrawImage(held, 0, 0, SKSamplingOptions.Default);
        HandToDriver();
        pictureWaits = true;
        return true;
    }

    /// <summary>Draws a picture of something other than the game, such as the bench's bare floor, and sends it to the driver.</summary>
    public void DrawBare(Action<SKCanvas> draw)
    {
        if (surface == null)
            return;
        draw(surface.Canvas);
        HandToDriver();
        pictureWaits = true;
    }

    /// <summary>What Skia holds on the device for pictures, in bytes: textures drawn from, and those kept for reuse.</summary>
    public long DeviceBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>
    /// What Skia holds on the device, resource by resource: kind, what it is kept for, bytes, and of those how many could be
    /// let go now, largest first. For finding who holds memory when <see cref="DeviceBytes"/> grows.
    /// </summary>
    public List<(string Kind, string Kept, long Bytes, long Free)> DeviceResources()
    {
        using var dump = new ResourceDump();
        skia.DumpMemoryStatistics(dump);
        return [.. dump.Resources.Values.Select(static held => (held.Kind, held.Kept, held.Bytes, held.Free)).OrderByDescending(static held => held.Bytes)];
    }

    private sealed class ResourceDump() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
    {
        public readonly Dictionary<string, (string Kind, string Kept, long Bytes, long Free)> Resources = [];

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            var held = Resources.GetValueOrDefault(dumpName, ("", "", 0, 0));
            if (valueName == "size")
                held.Bytes = (long)value;
            else if (valueName == "purgeable_size")
                held.Free = (long)value;
            Resources[dumpName] = held;
        }

        protected override void OnDumpStringValue(string dumpName, string valueName, string value)
        {
            var held = Resources.GetValueOrDefault(dumpName, ("", "", 0, 0));
            if (valueName == "type")
                held.Kind = value;
            else if (valueName == "category")
                held.Kept = value;
            Resources[dumpName] = held;
        }
    }

    /// <summary>
    /// Once a scene's first picture is with the driver, what the scenes before it drew from is no picture's any more: their
    /// atlas pages, and the targets their effects drew on, which Skia keeps for reuse up to a budget far larger than a scene
    /// needs. Those are freed, and soon after the last scene's objects and the heap beneath them, so that a tour of many
    /// scenes holds the memory of one. What a picture still draws from, such as the pixels the atlas keeps for the coming
    /// scenes, stays on the device.
    /// </summary>
    private void LetGoOfLastScene()
    {
        if (rehearsal?.IsAlive == false)
            CloseStage();
        skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        NativeHeap.LetGoSoon();
    }

    /// <summary>
    /// Shows the picture drawn last, once it is rasterised, unless it has been shown already; then, for the next picture that
    /// <paramref name="next"/> draws, draws what that picture shows from the one before (<see cref="Renderer.DrawAhead"/>)
    /// and sends it to the driver, which has it rasterised by the time the picture reads it. Drawn before the picture before was
    /// shown, it held the draw that read it. Answers when the picture was handed to the display, as a <see cref="Stopwatch"/>
    /// timestamp, or null where none waited.
    /// </summary>
    public long? Present(Renderer? next)
    {
        if (!pictureWaits)
            return null;
        pictureWaits = false;
        DropFence();
        SDL_GL_SwapWindow(Handle);
        var shown = Stopwatch.GetTimestamp();
        if (next != null)
            DrawAhead(next);
        return shown;
    }

    /// <summary>
    /// Draws what the next picture shows from the one drawn last, behind it, as <see cref="Present"/> does once it has shown it:
    /// for a picture that is to be shown later, when the driver has rasterised it. The driver rasterises both before the swap.
    /// </summary>
    public void DrawAhead(Renderer next)
    {
        if (next.DrawAhead(skia))
            HandToDriver();
    }

    /// <summary>
    /// Whether the driver has rasterised the picture that <see cref="Draw"/> drew, waiting for it up to the nanoseconds given;
    /// true where it cannot tell, as then showing it is the only way to know.
    /// </summary>
    public bool Rasterised(long nanoseconds)
    {
        if (fence == 0)
            return true;
        return awaitFence(fence, 0, (ulong)Math.Max(nanoseconds, 0)) != NotYet;
    }

    /// <summary>Whether the window's size in pixels is no longer the surface's, which <see cref="FollowSize"/> would change.</summary>
    public bool Resized
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0
                && (framebuffer?.Width != width || framebuffer.Height != height);
        }
    }

    private void DropFence()
    {
        if (fence == 0)
            return;
        dropFence(fence);
        fence = 0;
    }

    /// <summary>Sends what Skia has recorded to the driver and has its threads start on it, which Skia's flush alone does not.</summary>
    private void HandToDriver()
    {
        skia.Flush();
        if (flushDriver != null)
            flushDriver();
    }

    /// <summary>The draws that the last picture's ground took, with what was drawn before it, handed over ahead of the rest.</summary>
    public static int GroundDraws { get; private set; }

    /// <summary>The picture being drawn has handed its ground over; what it hands over after that is not counted as the ground's.</summary>
    private bool groundHanded;

    private void HandGroundToDriver()
    {
        var before = drawn;
        HandToDriver();
        if (!groundHanded)
            GroundDraws = drawn - before;
        groundHanded = true;
    }

    /// <summary>The programs that drawing on this thread has had the driver link; a software OpenGL compiles each as it goes.</summary>
    public static int ProgramsLinked => linked;

    /// <summary>
    /// Draws each kind of thing that pictures are made of once, on the window's own context, so that its programs and the
    /// driver's own first work on the context are compiled as the window opens, not in the first frames that show them. The
    /// second context cannot do this for it: what a software OpenGL compiles for one context it compiles again for another.
    /// So are the camera effects on a world by day, at the window's size, on one pixel of the window: a fight's closing flash
    /// would otherwise wait for them, and the night's and the text's draws in them would cost the window's opening most.
    /// The renderer's page of squares is made here too, for the largest the window can become, the atlas's first pages, and
    /// the textures it writes whole.
    /// </summary>
    public void RehearseDrawing(Renderer renderer)
    {
        if (surface == null || framebuffer == null)
            return;

        // Not cleared afterwards: Skia drops, undrawn, whatever comes before a clear of the whole picture. The first frame
        // draws over it before anything is shown.
        var canvas = surface.Canvas;
        Renderer.RehearseDrawing(canvas);
        canvas.Save();
        canvas.ClipRect(RehearsalSpeck);
        Renderer.RehearseEffects(canvas, framebuffer.Width, framebuffer.Height, dayOnly: true);
        var (widest, tallest) = LargestSize();
        renderer.MakeSquarePage(canvas, widest, tallest);
        renderer.WrittenPictures = new GlPictures(skia);
        if (canvas.Context is { } device)
            Runtime.Get<SpriteAtlas>().MakeSpare(device, SparePagesAtStart);
        RehearseHeldPicture(canvas);
        canvas.Restore();
        skia.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// Holds the picture and draws it back, as a scene's let-in does: the window's picture is copied to a texture and that
    /// texture drawn on the window, two kinds of work that no picture of the game does otherwise, and that a software OpenGL
    /// would compile in the first let-in frame, the logo's, tens of milliseconds long.
    /// </summary>
    private void RehearseHeldPicture(SKCanvas canvas)
    {
        HoldPicture();
        if (held != null)
            canvas.DrawImage(held, 0, 0, SKSamplingOptions.Default);
        held?.Dispose();
        held = null;
    }

    public void Dispose()
    {
        held?.Dispose();
        DropFence();
        CloseStage();
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Handle);
    }

    // GLX answers every name with some address, and Skia would crash on calling the EGL ones.
    private static nint ProcAddress(string name) => name switch
    {
        _ when name.StartsWith("egl", StringComparison.Ordinal) => 0,
        "glLinkProgram" => CountingLinks(SDL_GL_GetProcAddress(name)),
        "glDrawArrays" => Counting(ref drawArrays, (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays, name),
        "glDrawArraysInstanced" => Counting(ref drawArraysInstanced, (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced, name),
        "glDrawArraysInstancedBaseInstance" => Counting(ref drawArraysInstancedBaseInstance, (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance, name),
        "glDrawElements" => Counting(ref drawElements, (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements, name),
        "glDrawRangeElements" => Counting(ref drawRangeElements, (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements, name),
        "glDrawElementsInstanced" => Counting(ref drawElementsInstanced, (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced, name),
        "glDrawElementsInstancedBaseVertexBaseInstance" =>
            Counting(ref drawElementsInstancedBaseVertexBaseInstance, (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance, name),
        _ => SDL_GL_GetProcAddress(name),
    };

    /// <summary>The draws that drawing on this thread has asked of the driver so far.</summary>
    public static int Draws => drawn;

    /// <summary>Keeps the driver's function in <paramref name="driver"/> and hands out <paramref name="counting"/> in its place.</summary>
    private static nint Counting(ref nint driver, nint counting, string name)
    {
        driver = SDL_GL_GetProcAddress(name);
        return driver == 0 ? 0 : counting;
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, int, void>)drawArrays)(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, int, int, void>)drawArraysInstanced)(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, int, int, uint, void>)drawArraysInstancedBaseInstance)(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, uint, nint, void>)drawElements)(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        drawn++;
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)drawRangeElements)(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)drawElementsInstanced)(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        drawn++;
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)drawElementsInstancedBaseVertexBaseInstance)(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    private static nint CountingLinks(nint link)
    {
        if (link == 0)
            return 0;
        linkProgram = (delegate* unmanaged<uint, void>)link;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        linked++;
        linkProgram(program);
    }

    /// <summary>
    /// Has a second context, on a thread of its own, apply the camera effects once, so that the driver compiles their shaders
    /// there, where no frame waits, and finds them in its cache when the game first shows them. Where no second context can be
    /// had, they are compiled when first shown, as before. The effects take a picture of the window's size, as in a frame,
    /// because how far the glow shrinks it decides their shaders; and they end on one pixel of a window's own picture, since the
    /// driver's shaders differ by what they draw on. That window is a hidden one of the same kind and size: the driver keeps
    /// one picture for a window, which it frees and makes again as a context takes it up, and a context drawing on the game's
    /// window from another thread had it freed under the window's own draws.
    /// </summary>
    private void RehearseAside()
    {
        int pointsWide, pointsHigh, pixelsWide, pixelsHigh;
        if (!SDL_GetWindowSize(Handle, &pointsWide, &pointsHigh) || !SDL_GetWindowSizeInPixels(Handle, &pixelsWide, &pixelsHigh)
            || pixelsWide <= 0 || pixelsHigh <= 0)
            return;
        var (width, height) = (pixelsWide, pixelsHigh);

        // Untitled, so that nothing that looks for the game's window by its name finds this one.
        var window = SDL_CreateWindow(""u8, pointsWide, pointsHigh,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var aside = window == null ? null : SDL_GL_CreateContext(window);
        if (!SDL_GL_MakeCurrent(Handle, gl) || aside == null)
        {
            if (aside != null)
                SDL_GL_DestroyContext(aside);
            if (window != null)
                SDL_DestroyWindow(window);
            SDL_GL_MakeCurrent(Handle, gl);
            return;
        }

        // The context is let go of on this thread however the rehearsal ends; the window, on the game's, once it has.
        var thread = new Thread(() =>
        {
            try
            {
                if (SDL_GL_MakeCurrent(window, aside))
                {
                    using var interfaceAside = GRGlInterface.Create(ProcAddress);
                    using var device = interfaceAside == null ? null : GRContext.CreateGl(interfaceAside);
                    if (device != null)
                        Rehearse(device, width, height);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
                SDL_GL_DestroyContext(aside);
            }
        }) { IsBackground = true, Name = "Effects rehearsal", Priority = ThreadPriority.BelowNormal };
        stage = window;
        rehearsal = thread;
        thread.Start();

        static void Rehearse(GRContext device, int width, int height)
        {
            using var framebuffer = new GRBackendRenderTarget(width, height, 0, StencilBits,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            using var screen = SKSurface.Create(device, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (screen == null)
                return;
            screen.Canvas.ClipRect(RehearsalSpeck);
            Renderer.RehearseEffects(screen.Canvas, width, height);
            device.Flush(submit: true, synchronous: true);
        }
    }

    /// <summary>
    /// Gives the window the size, made smaller in the same shape where the display's free area cannot hold it with its frame (a
    /// size chosen on a larger display), and puts it in the middle of that area.
    /// </summary>
    private void Place(int width, int height)
    {
        SDL_Rect area;
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &area) || area.w <= 0 || area.h <= 0)
        {
            SDL_SetWindowSize(Handle, width, height);
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            return;
        }

        // Unknown until a window manager has framed the window; then there is no frame to leave room for.
        _ = SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
        var (roomWidth, roomHeight) = (area.w - left - right, area.h - top - bottom);
        var shrink = Math.Min(1, Math.Min((float)roomWidth / width, (float)roomHeight / height));
        var (fittedWidth, fittedHeight) = (Math.Max(SmallestWidth, (int)(width * shrink)), Math.Max(SmallestHeight, (int)(height * shrink)));
        SDL_SetWindowSize(Handle, fittedWidth, fittedHeight);
        SDL_SetWindowPosition(Handle, area.x + left + (roomWidth - fittedWidth) / 2, area.y + top + (roomHeight - fittedHeight) / 2);
    }

    /// <summary>The window's size in pixels, or its display's where that is larger, as full screen would make it.</summary>
    private (int Width, int Height) LargestSize()
    {
        var (width, height) = (framebuffer?.Width ?? 0, framebuffer?.Height ?? 0);
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (mode != null)
            (width, height) = (Math.Max(width, (int)(mode->w * mode->pixel_density)), Math.Max(height, (int)(mode->h * mode->pixel_density)));
        return (width, height);
    }

    private void CoverDisplay(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(display, &bounds))
            return;
        SDL_SetWindowBordered(Handle, false);
        SDL_SetWindowPosition(Handle, bounds.x, bounds.y);
        SDL_SetWindowSize(Handle, bounds.w, bounds.h);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Closes the rehearsal's window, once the rehearsal is done.</summary>
    private void CloseStage()
    {
        rehearsal?.Join();
        if (stage != null)
            SDL_DestroyWindow(stage);
        stage = null;
        rehearsal = null;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        framebuffer?.Dispose();
    }
}
