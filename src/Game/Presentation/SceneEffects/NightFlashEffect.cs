/*
 * Plays a flash in two phases, in and then out, timed from startFlashTime and told apart by two
 * flags that are never both set. Tick turns the phase's progress into one light value from 0 to 1,
 * which drives both the night plane and the ColorGrade.
 */
namespace Game.Presentation.SceneEffects;

/// <summary>On a camera: one flash that lifts the night and bleaches the picture.</summary>
public class NightFlashEffect : Component
{
    public SpriteRenderer? planeNight;
    public float flashInTime = 0.1f, flashOutTime = 0.8f;
    public float BrightMax = 40, SatMax = 25;

    private ColorGrade grade = null!;
    private bool isFlashIn, isFlashOut;
    private float startFlashTime;

    /// <summary>
    /// A call during a running flash is ignored.
    /// </summary>
    public void FlashNight()
    {
        if (!isFlashIn && !isFlashOut)
            (isFlashIn, startFlashTime) = (true, Clock.Time);
    }

    protected override void Started() => grade = Entity.Add<ColorGrade>();

    protected override void Tick()
    {
        if (!isFlashIn && !isFlashOut)
            return;
        var (time, length) = (Clock.Time - startFlashTime, isFlashIn ? flashInTime : flashOutTime);
        // Past the end the value is exactly 1, and a phase of zero length never reaches the
        // easing.
        var eased = time >= length ? 1 : MathUtil.getEaseNumber(isFlashIn ? "EaseInSine" : "EaseOutSine", time, 0, 1, length);
        var light = isFlashIn ? eased : 1 - eased;
        planeNight?.Material.SetFloat("_Power", 1 - light);
        (grade.Brightness, grade.Saturation) = (light * BrightMax, -light * SatMax);
        // The right side is read before anything is assigned, so the end of the first phase starts
        // the second, and the end of the second clears both flags.
        if (time >= length)
            (isFlashIn, isFlashOut, startFlashTime) = (false, isFlashIn, Clock.Time);
    }
}
