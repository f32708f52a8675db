/*
 * Raises GrayFactor by 0.5 a second and turns it into the saturation of a ColorGrade added at the
 * start, so a fade from 0 takes two seconds.
 */
namespace Game.Presentation.SceneEffects;

/// <summary>On a camera: fades the picture to grey.</summary>
public class BlackAndWhite : Component
{
    private const float FadeRate = 0.5f;

    public float GrayFactor;

    private ColorGrade? grade;

    protected override void Started() => grade = Entity.Add<ColorGrade>();

    protected override void Tick()
    {
        if (GrayFactor < 1)
            GrayFactor += FadeRate * Clock.Delta;
        // The last step can carry GrayFactor past 1, hence the clamp.
        grade?.Saturation = -100 * Maths.Clamp01(GrayFactor);
    }

    protected override void Disabled() => grade?.Saturation = 0;
}
