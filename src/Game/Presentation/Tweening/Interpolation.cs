/*
 * Computes easing curves from a curve type and a progress value. At picks the formula, and the
 * combined curves go through Halves, which calls At again for each half. Progress is not clamped
 * here, and the Back curves leave the range from 0 to 1 on purpose of their formula.
 */
namespace Game.Presentation.Tweening;

/// <summary>The curves of <see cref="InterpType"/>, each mapping progress from 0 to 1 to the share of the change made.</summary>
public static class Interpolation
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// A type without an arm of its own falls to the last one and runs evenly. The Out forms mirror
    /// the In forms as 1 - f(1 - t): at 0.25, InQuad gives 0.0625 and OutQuad 0.4375.
    /// </summary>
    public static float At(InterpType type, float t) => type switch
    {
        InterpType.InBack => Back(t, Overshoot),
        InterpType.OutBack => 1 - Back(1 - t, Overshoot),
        InterpType.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        InterpType.OutInBack => Halves(InterpType.OutBack, InterpType.InBack, t),
        InterpType.InQuad => MathF.Pow(t, 2),
        InterpType.OutQuad => 1 - MathF.Pow(1 - t, 2),
        InterpType.InoutQuad => Halves(InterpType.InQuad, InterpType.OutQuad, t),
        InterpType.InCubic => MathF.Pow(t, 3),
        InterpType.OutCubic => 1 - MathF.Pow(1 - t, 3),
        InterpType.InoutCubic => Halves(InterpType.InCubic, InterpType.OutCubic, t),
        InterpType.OutInCubic => Halves(InterpType.OutCubic, InterpType.InCubic, t),
        InterpType.InQuart => MathF.Pow(t, 4),
        InterpType.OutQuart => 1 - MathF.Pow(1 - t, 4),
        InterpType.InOutQuart => Halves(InterpType.InQuart, InterpType.OutQuart, t),
        InterpType.OutInQuart => Halves(InterpType.OutQuart, InterpType.InQuart, t),
        InterpType.InQuint => MathF.Pow(t, 5),
        InterpType.OutQuint => 1 - MathF.Pow(1 - t, 5),
        InterpType.InOutQuint => Halves(InterpType.InQuint, InterpType.OutQuint, t),
        InterpType.OutInQuint => Halves(InterpType.OutQuint, InterpType.InQuint, t),
        InterpType.InSine => Ease.InSine.At(t),
        InterpType.OutSine => Ease.OutSine.At(t),
        InterpType.InOutSine => Ease.InOutSine.At(t),
        InterpType.OutInSine => Halves(InterpType.OutSine, InterpType.InSine, t),
        InterpType.InExpo => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) - 0.001f,
        InterpType.OutExpo => t == 1 ? 1 : 1.001f * (1 - MathF.Pow(2, -10 * t)),
        InterpType.InOutExpo => InOutExpo(t),
        InterpType.OutInExpo => Halves(InterpType.OutExpo, InterpType.InExpo, t),
        InterpType.OutBounce => Ease.OutBounce.At(t),
        InterpType.InBounce => 1 - Ease.OutBounce.At(1 - t),
        InterpType.InOutBounce => Halves(InterpType.InBounce, InterpType.OutBounce, t),
        InterpType.OutInBounce => Halves(InterpType.OutBounce, InterpType.InBounce, t),
        _ => t,
    };

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, but is negative in between until t passes overshoot / (overshoot +
    /// 1), about 0.63 for 1.70158, with a low of about -0.1. InOutBack halves the result, and its
    /// factor 1.525 brings the low back to about -0.1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Runs first over the lower half and second over the upper, each at double speed and half
    /// height. With InQuad and OutQuad, 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 0.5 + 0.75 / 2 =
    /// 0.875.
    /// </summary>
    private static float Halves(InterpType first, InterpType second, float t) =>
        t < 0.5f ? At(first, 2 * t) / 2 : 0.5f + At(second, 2 * t - 1) / 2;

    /// <summary>
    /// The ends are returned as they are, because the formulas miss them slightly: at 0 the lower
    /// one would give about -0.00001.
    /// </summary>
    private static float InOutExpo(float t) => t switch
    {
        0 or 1 => t,
        < 0.5f => MathF.Pow(2, 10 * (2 * t - 1)) / 2 - 0.0005f,
        _ => 1.0005f / 2 * (2 - MathF.Pow(2, -10 * (2 * t - 1))),
    };
}
