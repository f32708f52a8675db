namespace Quellin;

/// <summary>The curves of <see cref="FEasingType"/>.</summary>
public static class FEasing
{
    private const float ElasticPeriod = 0.3f;
    private const float Overshoot = 1.70158f;

    // From EaseInQuad on, the types come in threes: in, out, and both. These are the "in" curves, in that order.
    private static readonly Func<float, float>[] Curves =
    [
        static t => t * t,
        static t => t * t * t,
        static t => MathF.Pow(t, 4),
        static t => MathF.Pow(t, 5),
        static t => Ease.InSine.At(t),
        static t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        static t => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
        static t => 1 - Ease.OutBounce.At(1 - t),
        static t => t * t * ((Overshoot + 1) * t - Overshoot),
        static t => t <= 0 ? 0 : -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
    ];

    public static float Tween(float start, float end, float t, FEasingType easingType) => easingType switch
    {
        FEasingType.Linear => Maths.LerpUnclamped(start, end, t),
        FEasingType.Clerp => start + Clerp(end - start) * t,
        FEasingType.Spring => Maths.LerpUnclamped(start, end, Spring(Maths.Clamp01(t))),
        FEasingType.EaseInOutBack => Maths.LerpUnclamped(start, end, Interpolation.At(InterpType.InOutBack, t)),
        _ => Maths.LerpUnclamped(start, end, Standard(easingType - FEasingType.EaseInQuad, t)),
    };

    /// <summary>A jolt that dies away.</summary>
    public static float Punch(float amplitude, float t) =>
        t is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / ElasticPeriod);

    private static float Standard(int index, float t)
    {
        var curve = Curves[index / 3];
        return (index % 3) switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    // Angles in degrees, turned the short way; a half turn back stays a turn back.
    private static float Clerp(float turn) => turn switch
    {
        < -180 => turn + 360,
        > 180 => turn - 360,
        _ => turn,
    };

    private static float Spring(float v) =>
        (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v));
}
