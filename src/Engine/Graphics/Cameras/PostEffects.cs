namespace Engine.Graphics.Cameras;

/// <summary>Grading and bloom, which <see cref="Camera.ShowsPostEffects"/> switches, and a colour wash, which it does not.</summary>
public sealed class PostEffects : ColorGrade
{
    public bool Bloom { get; set; }

    /// <summary>About 10 is a soft glow; above 100 the picture is all but white.</summary>
    public float BloomIntensity { get; set; }

    public Color FilterColor { get; set; } = Color.Red;

    /// <summary>How much of the filter colour is washed over the picture, 0..1.</summary>
    public float FilterDensity { get; set; }
}
