using SDL;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Runs the game in a window, with the machine's input devices and its speakers.</summary>
public sealed class SdlHost : IHost
{
    private readonly GlWindow window;
    private readonly SdlInput input;
    private readonly SdlSpeakers? speakers;
    private readonly FramePacer pacer = new();

    /// <exception cref="HostException">There is no display, or it has no OpenGL.</exception>
    public SdlHost()
    {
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
    }

    /// <summary>Milliseconds that the last drawn frame took to draw and show.</summary>
    public double DrawMilliseconds { get; private set; }

    public void RunFrame()
    {
        input.Pump();
        window.FollowSize();
        Runtime.Current.Step();
        if (pacer.HasTimeToDraw() && !window.IsHidden)
        {
            var start = SDL_GetTicksNS();
            window.Show(Runtime.Get<Renderer>());
            DrawMilliseconds = (SDL_GetTicksNS() - start) / 1e6;
        }
        pacer.WaitForNextFrame();
    }

    public void Dispose()
    {
        Screen.ModeChanger = null;
        speakers?.Dispose();
        window.Dispose();
        SDL_Quit();
    }
}
