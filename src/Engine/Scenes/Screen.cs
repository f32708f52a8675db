namespace Engine.Scenes;

/// <summary>The picture's size in pixels. Screen points have their origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vec2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>For hosts: the window has this size now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
