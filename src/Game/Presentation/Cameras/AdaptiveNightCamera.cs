namespace Game.Presentation.Cameras;

/// <summary>Has its camera gather the night's lights in a texture with a texel for every few pixels of the screen.</summary>
public class AdaptiveNightCamera : Component
{
    /// <summary>
    /// Pixels a side that a texel of light covers. The night reads its light unfiltered, so this is fine enough that one texel
    /// differs from the next by a few levels of colour at most, and coarse enough that gathering the light costs little.
    /// </summary>
    public const int PixelsPerTexel = 5;

    public static AdaptiveNightCamera? Instance { get; private set; }

    public RenderTarget RenderTexture { get; private set; } = null!;

    protected override void Created()
    {
        if (!Instance.IsAlive())
            Instance = this;
        RenderTexture = new(Screen.Width / PixelsPerTexel, Screen.Height / PixelsPerTexel) { ShowsLastFrame = true, Gathered = true };
        Get<Camera>()?.Target = RenderTexture;
    }

    // A window resized at night keeps its texels as fine as they were.
    protected override void LateTick() => RenderTexture.Resize(Screen.Width / PixelsPerTexel, Screen.Height / PixelsPerTexel);

    protected override void Destroyed()
    {
        RenderTexture.Dispose();
        if (Instance == this)
            Instance = null;
    }
}
