namespace Game.Presentation.Cameras;

/// <summary>Has its camera gather the night's lights in a texture a tenth the size of the screen.</summary>
public class AdaptiveNightCamera : Component
{
    private const int WidestScreen = 1920, Reduction = 10;

    public static AdaptiveNightCamera? Instance { get; private set; }

    public RenderTarget RenderTexture { get; private set; } = null!;

    protected override void Created()
    {
        if (!Instance.IsAlive())
            Instance = this;
        var width = Math.Min(Screen.Width, WidestScreen);
        RenderTexture = new(width / Reduction, Screen.Height * width / Screen.Width / Reduction) { ShowsLastFrame = true };
        Get<Camera>()?.Target = RenderTexture;
    }

    protected override void Destroyed() => RenderTexture.Dispose();
}
