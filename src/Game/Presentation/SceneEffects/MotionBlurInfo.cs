namespace Game.Presentation.SceneEffects;

/// <summary>One afterimage: its quad, its picture and its life.</summary>
public sealed record MotionBlurInfo(Entity go, MeshRenderer meshRenderer, RenderTarget rTex)
{
    public float timeLen, timeLeft;
}
