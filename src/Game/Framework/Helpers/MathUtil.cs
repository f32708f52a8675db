/*
 * Pure functions without shared state: a vector reflection and a set of easing curves, which
 * getEaseNumber picks by name. The curves work on the fraction t / d, giving b at 0 and b + c at
 * 1. Nothing clamps t, and d must not be zero, since 0 / 0 gives NaN.
 */
namespace Game.Framework.Helpers;

/// <summary>Reflection, and easing curves of time <c>t</c> over duration <c>d</c> from value <c>b</c> by change <c>c</c>.</summary>
public static class MathUtil
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Both inputs are normalized first, so their lengths do not matter and the result is a
    /// direction, not a speed. With input (1, -1, 0) and normal (0, 2, 0) it is about (0.71, 0.71,
    /// 0).
    /// </summary>
    public static Vec3 GetReflectDir(Vec3 input, Vec3 normal)
    {
        var direction = input.Normalized;
        var surface = normal.Normalized;
        return (direction - surface * (2 * Vec3.Dot(direction, surface))).Normalized;
    }

    /// <summary>
    /// Names match by exact case. An unknown one logs a warning and falls back to easeInSine, so
    /// bad configuration still yields a usable value.
    /// </summary>
    public static float getEaseNumber(string type, float t, float b, float c, float d)
    {
        switch (type)
        {
            case "EaseInSine": return easeInSine(t, b, c, d);
            case "EaseOutSine": return easeOutSine(t, b, c, d);
            case "EaseInOutSine": return easeInOutSine(t, b, c, d);
            case "EaseInCubic": return easeInCubic(t, b, c, d);
            case "EaseOutCubic": return easeOutCubic(t, b, c, d);
            case "EaseInOutCubic": return easeInOutCubic(t, b, c, d);
            case "EaseInQuint": return easeInQuint(t, b, c, d);
            case "EaseOutQuint": return easeOutQuint(t, b, c, d);
            case "EaseInBack": return easeInBack(t, b, c, d);
            case "EaseOutBack": return easeOutBack(t, b, c, d);
            default:
                Log.Warning("错误的差值配置：" + type);
                return easeInSine(t, b, c, d);
        }
    }

    public static float easeInSine(float t, float b, float c, float d) => b + c * (1 - MathF.Cos(t / d * MathF.PI / 2));

    public static float easeOutSine(float t, float b, float c, float d) => b + c * MathF.Sin(t / d * MathF.PI / 2);

    public static float easeInOutSine(float t, float b, float c, float d) => b + c * (1 - MathF.Cos(t / d * MathF.PI)) / 2;

    public static float easeInCubic(float t, float b, float c, float d) => b + c * MathF.Pow(t / d, 3);

    public static float easeOutCubic(float t, float b, float c, float d) => b + c * (1 - MathF.Pow(1 - t / d, 3));

    /// <summary>
    /// Joins two half curves, each with half the change and half the duration. For b = 0, c = 10, d
    /// = 2, time 0.5 gives 0.625, and time 1 starts the second half at 5.
    /// </summary>
    public static float easeInOutCubic(float t, float b, float c, float d) =>
        t < d / 2 ? easeInCubic(t, b, c / 2, d / 2) : easeOutCubic(t - d / 2, b + c / 2, c / 2, d / 2);

    public static float easeInQuint(float t, float b, float c, float d) => b + c * MathF.Pow(t / d, 5);

    public static float easeOutQuint(float t, float b, float c, float d) => b + c * (1 - MathF.Pow(1 - t / d, 5));

    public static float easeInBack(float t, float b, float c, float d) => b + c * Back(t / d);

    public static float easeOutBack(float t, float b, float c, float d) => b + c * (1 - Back(1 - t / d));

    /// <summary>
    /// Negative while x is below Overshoot / (Overshoot + 1), about 0.63, with a low near -0.1 at x
    /// = 0.42. That makes easeInBack dip about a tenth of c before b, and easeOutBack pass its end
    /// by as much.
    /// </summary>
    private static float Back(float x) => x * x * ((Overshoot + 1) * x - Overshoot);
}
