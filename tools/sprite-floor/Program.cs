// The floor under the game's drawing (300 sprites unless told), in a window with the same OpenGL and Skia set-up as the game's
// and nothing else. Prints one line of JSON with the times to draw and show a frame, and the whole frame.
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Desktop.Bench;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

const string Usage = "usage: sprite-floor [--sprites N] [--pixels P] [--size WxH]";
var (sprites, width, height, pixels) = (300, 1280, 720, -1.0);
// Reads options in pairs of name and value. A lone last argument is not reached here; the odd
// count is refused after the loop.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    var value = args[i + 1];
    var size = value.Split('x');
    // A failed parse overwrites its variable with 0, which does no harm because the program then
    // ends.
    var fine = args[i] switch
    {
        "--sprites" => int.TryParse(value, CultureInfo.InvariantCulture, out sprites) && sprites >= 0,
        "--pixels" => double.TryParse(value, CultureInfo.InvariantCulture, out pixels) && pixels >= 0,
        "--size" => size.Length == 2 && int.TryParse(size[0], CultureInfo.InvariantCulture, out width) &&
            int.TryParse(size[1], CultureInfo.InvariantCulture, out height) && width > 0 && height > 0,
        _ => false,
    };
    if (!fine)
        return Floor.Fail($"{args[i]} {value} is not understood; {Usage}");
}

return args.Length % 2 == 0 ? Floor.Run(sprites, width, height, pixels) : Floor.Fail(Usage);

internal static unsafe class Floor
{
    /// <summary>
    /// At 60 frames a second, about 2 seconds are run and thrown away before 20 seconds are
    /// measured.
    /// </summary>
    private const int WarmFrames = 120, MeasuredFrames = 1200;

    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <param name="pixels">What all the sprites cover together; below 0, each is drawn at its cell's size.</param>
    public static int Run(int spriteCount, int width, int height, double pixels)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail("no display");
        // Must be set before the window is created. The 8 stencil bits have to agree with those
        // given to the render target below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("sprite floor"u8, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // No context is asked for without a window, so the one null check covers both failures.
        var gl = window == null ? null : SDL_GL_CreateContext(window);
        if (gl == null)
            return Fail("no OpenGL");
        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // surface's bottom-left origin.
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        using var floor = new SpriteFloor(width, height);
        floor.Match(spriteCount, pixels);
        var (times, frames) = (new List<double>(), new List<double>());
        for (var frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            // Two clocks: the one begun here takes in the event queue as well, while the one
            // started after it covers only drawing, flushing and swapping.
            var begun = Stopwatch.GetTimestamp();
            SDL_Event happened;
            while (SDL_PollEvent(&happened)) { }
            var start = Stopwatch.GetTimestamp();
            floor.Draw(surface.Canvas, frame);
            // Skia holds back its drawing commands until flushed, so this has to come before the
            // swap for the frame to be shown.
            skia.Flush();
            SDL_GL_SwapWindow(window);
            var took = Stopwatch.GetElapsedTime(start);
            if (frame >= WarmFrames)
            {
                times.Add(took.TotalMilliseconds);
                frames.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            }

            // Paced as the game is, so that the swap is not left waiting for the display.
            if (took < FramePeriod)
                SDL_DelayPrecise((ulong)(FramePeriod - took).Ticks * 100);
        }

        Console.WriteLine(new JsonObject
        {
            ["name"] = "sprite-floor",
            ["sprites"] = floor.Sprites,
            ["pixels"] = Math.Round(floor.Pixels),
            ["frameMsP50"] = Percentile(frames, 50),
            ["drawMsP50"] = Percentile(times, 50),
            ["frameMsP99"] = Percentile(frames, 99),
            ["drawMsP99"] = Percentile(times, 99),
        }.ToJsonString());
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    /// <summary>
    /// Takes a measured value without interpolating, its index rounded down: of 1200 sorted times,
    /// the 50th percentile is at index 599 and the 99th at 1187. An empty list would throw.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percent / 100), 3);

    /// <summary>
    /// Writes to the error stream, so that standard output holds nothing but the JSON, and returns
    /// the exit code for the caller to pass on.
    /// </summary>
    public static int Fail(string why)
    {
        Console.Error.WriteLine($"sprite floor: {why}");
        return 1;
    }
}
