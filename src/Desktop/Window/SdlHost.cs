using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Runs the game in a window, with the machine's input devices and its speakers.</summary>
public sealed class SdlHost : IPictureHost
{
    private readonly GlWindow window;
    private readonly SdlInput input;
    private readonly SdlSpeakers? speakers;
    private readonly FramePacer pacer = new();
    private bool disposed;

    /// <exception cref="HostException">There is no display, or it has no OpenGL.</exception>
    public SdlHost()
    {
        // Begun before the window, which takes a while to open, so that the first pictures with text find the fonts ready.
        SpriteAtlas.WarmUp();
        WorkAside.Start();
        SetLogOutput();

        // Touches and the mouse are told apart by the game; neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        try
        {
            window = new(Runtime.Current.Options.Width, Runtime.Current.Options.Height);
        }
        catch (HostException)
        {
            SDL_Quit();
            throw;
        }
        input = new(window);
        speakers = SdlSpeakers.TryOpen();
        window.FollowSize();
        Screen.ModeChanger = window.SetMode;

        // Made before the first scene, at the window's density, so that it hears of the logo's objects and has their
        // pixels made on its workers: otherwise the first picture would rasterise them, and compile the drawing, itself.
        Runtime.Get<SpriteAtlas>();
        window.RehearseDrawing(Runtime.Get<Renderer>());
    }

    /// <summary>The programs that drawing on the window has had the driver link so far.</summary>
    public static int ProgramsLinked => GlWindow.ProgramsLinked;

    /// <summary>The draws that drawing on the window has asked of the driver so far.</summary>
    public static int DrawsIssued => GlWindow.Draws;

    /// <summary>The draws of the last picture's ground and of what came before it, which the driver was handed ahead of the rest.</summary>
    public static int GroundDrawsIssued => GlWindow.GroundDraws;

    /// <inheritdoc cref="GlWindow.DeviceBytes"/>
    public long DeviceBytes => window.DeviceBytes;

    /// <inheritdoc cref="GlWindow.DeviceResources"/>
    public List<(string Kind, string Kept, long Bytes, long Free)> DeviceResources() => window.DeviceResources();

    /// <summary>
    /// Milliseconds that the last drawn frame took to show the picture left waiting by the frame before, if one was, and to draw
    /// its own and show it, unless it was left waiting: the driver's rasterising included, and the ground drawn before the step.
    /// </summary>
    public double DrawMilliseconds { get; private set; }

    /// <summary>
    /// Milliseconds of the last frame but its drawing: the devices, the window's size and the whole step.
    /// </summary>
    public double LogicMilliseconds { get; private set; }

    /// <summary>The last frame was drawn, rather than dropped to catch up.</summary>
    public bool Drew { get; private set; }

    public PictureShown? LastShown { get; private set; }

    /// <summary>The picture shown last, in whichever frame.</summary>
    private PictureShown? shown;

    /// <summary>The frame whose picture is with the driver, still to be shown; null while none waits.</summary>
    private int? waiting;

    /// <summary>The last picture drawn was not rasterised by the time the frame after it was due.</summary>
    private bool behind;

    public void RunFrame()
    {
        var start = SDL_GetTicksNS();
        pacer.BeginFrame();
        LastShown = null;
        if (Stage.IsLettingIn)
        {
            RunHeldFrame(start);
            return;
        }
        input.Pump();
        if (window.Resized)
            ShowWaiting();
        window.FollowSize();

        // Where no picture waits, this frame's is begun by its ground, drawn from where the camera stands, so that the driver's
        // threads rasterise it while the game steps; what stands on it is drawn after the step, from the same view.
        var (renderer, drawing) = (Runtime.Get<Renderer>(), SDL_GetTicksNS());
        var begun = waiting == null && !window.IsHidden && !pacer.IsLate && window.DrawGroundFirst(renderer);
        var grounded = SDL_GetTicksNS();
        Runtime.Current.Step();
        var stepped = SDL_GetTicksNS();
        ShowWaiting();

        // A scene about to come in over the next frames is shown whole in this one, whose picture is held for them. A picture
        // begun is finished, however late the step left the frame.
        var holding = Stage.IsLettingIn;
        Drew = (holding || pacer.HasTimeToDraw()) && !window.IsHidden || begun;

        // Shown in the frame whose step it shows, as soon as it is rasterised. Where the driver has not finished two pictures
        // in a row by the time the next frame is due, as in a crowd whose picture takes it most of a frame, the second is
        // shown after the next frame's step instead, so that the driver's threads go on rasterising while the game thread
        // steps: waiting, the frame after would start only once it is shown, and begin its picture later by the whole step.
        // A press read in that step is shown as soon, but one that comes while it runs is read a step later, so a picture
        // late only now and then is waited for. What the next picture shows from this one is drawn behind it either way,
        // from this frame's world.
        if (Drew)
        {
            window.Draw(renderer);
            if (holding)
                window.HoldPicture();
            waiting = Clock.Frame;
            var inTime = holding || window.Rasterised(pacer.UntilNextFrame);
            if (inTime || !behind)
                ShowWaiting(renderer);
            else
                window.DrawAhead(renderer);
            behind = !inTime;
        }
        var (done, ground) = (SDL_GetTicksNS(), grounded - drawing);
        (LogicMilliseconds, DrawMilliseconds) = Drew
            ? ((stepped - start - ground) / 1e6, (done - stepped + ground) / 1e6)
            : ((done - start) / 1e6, 0);
        pacer.WaitForNextFrame();
    }

    /// <summary>
    /// A frame in which a scene comes in a piece at a time and the game stands still: the devices wait for the game to take
    /// them again, and the window shows the picture it held until the scene is in. The frame that finishes it shows the scene's
    /// first picture, as a scene let in whole shows it before its first tick, so that the frame after has only its ticks.
    /// </summary>
    private void RunHeldFrame(ulong start)
    {
        Runtime.Current.Step();
        var stepped = SDL_GetTicksNS();
        ShowWaiting();
        var renderer = Stage.IsLettingIn ? null : Runtime.Get<Renderer>();
        Drew = !window.IsHidden && (renderer == null ? window.DrawHeld() : window.Draw(renderer));
        if (Drew && window.Present(renderer) is { } at)
            Showed(Clock.Frame, at);
        var done = SDL_GetTicksNS();
        (LogicMilliseconds, DrawMilliseconds) = Drew ? ((stepped - start) / 1e6, (done - stepped) / 1e6) : ((done - start) / 1e6, 0);
        pacer.WaitForNextFrame();
    }

    /// <summary>
    /// A frame that shows what <paramref name="draw"/> draws in place of the game, which does not step: timed, shown and paced
    /// as the game's frames are, so that a picture drawn by it is measured on the same window at the same load.
    /// </summary>
    public void RunBareFrame(Action<SKCanvas> draw)
    {
        var start = SDL_GetTicksNS();
        LastShown = null;
        input.Pump();
        var pumped = SDL_GetTicksNS();
        ShowWaiting();
        window.DrawBare(draw);
        if (window.Present(null) is { } at)
            Showed(Clock.Frame, at);
        Drew = true;
        (LogicMilliseconds, DrawMilliseconds) = ((pumped - start) / 1e6, (SDL_GetTicksNS() - pumped) / 1e6);
        pacer.WaitForNextFrame();
    }

    /// <summary>
    /// Shows the picture that waits with the driver, if one does, once it is rasterised; then has <paramref name="next"/> draw
    /// what the next picture shows from it, unless that was drawn already.
    /// </summary>
    private void ShowWaiting(Renderer? next = null)
    {
        if (waiting is not { } frame)
            return;
        waiting = null;
        if (window.Present(next) is { } at)
            Showed(frame, at);
    }

    /// <summary>
    /// Notes a picture shown. A frame that shows the one left waiting and then its own says the longer of the two gaps, the
    /// one a player would see.
    /// </summary>
    private void Showed(int frame, long at)
    {
        var picture = PictureShown.After(shown, frame, at);
        shown = picture;
        LastShown = LastShown is { GapMs: { } earlier } && !(picture.GapMs > earlier) ? picture with { GapMs = earlier } : picture;
    }

    /// <summary>Presses or releases a key as the keyboard does, from any thread; the next frame's devices take it.</summary>
    public static void Inject(Key key, bool down) => SdlInput.Inject(key, down);

    /// <summary>
    /// Closes the window and lets go of the devices, once: a later call does nothing, as the window's device and SDL's streams
    /// are gone by then, and handing them to SDL or Skia again would crash the process.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        unsafe
        {
            SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        }

        Screen.ModeChanger = null;
        speakers?.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    /// <summary>SDL's own complaints go to the game's log, where they are seen with the rest.</summary>
    private static unsafe void SetLogOutput() => SDL_SetLogOutputFunction(&WriteSdlLog, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void WriteSdlLog(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        var text = "SDL: " + Marshal.PtrToStringUTF8((nint)message);
        if (priority >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR)
            Log.Error(text);
        else if (priority == SDL_LogPriority.SDL_LOG_PRIORITY_WARN)
            Log.Warning(text);
        else
            Log.Info(text);
    }
}
