namespace Game.Presentation.SceneEffects;

/// <summary>Turns its sprite into the night, lit by what the night camera gathers.</summary>
public class NigthBG : Component
{
    protected override void Started() =>
        Get<SpriteRenderer>()?.Material.SetTexture("_LightTex", AdaptiveNightCamera.Instance?.RenderTexture);
}
