namespace Engine.Scenes;

/// <summary>The picture's size in pixels. Screen points have their origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vec2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The picture fills the display rather than a window.</summary>
    public static bool FullScreen { get; private set; }

    /// <summary>Set by a host with a real window, which then reports the size it got through <see cref="Resize"/>.</summary>
    public static Action<int, int, bool>? ModeChanger { get; set; }

    /// <summary>A new run starts in a window of the size it was given.</summary>
    internal static void Start(int width, int height)
    {
        FullScreen = false;
        Resize(width, height);
    }

    /// <summary>For hosts: the window has this size now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Asks for a window of this size, or for the whole display. Without a window the picture takes the size.</summary>
    public static void SetMode(int width, int height, bool fullScreen)
    {
        FullScreen = fullScreen;
        if (ModeChanger is { } change)
            change(width, height, fullScreen);
        else
            Resize(width, height);
    }
}
