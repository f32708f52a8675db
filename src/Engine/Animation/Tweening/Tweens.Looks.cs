/*
 * Builds tweens for colour, opacity and anchored position on top of the Value overloads.
 */
namespace Engine.Animation;

// Colours, opacity and interface places.
public static partial class Tweens
{
    public static ValueTween<Color> TweenColor(this IColored target, Color to, float seconds) =>
        Value(target as SceneObject, () => target.Color, value => target.Color = value, to, seconds);

    /// <summary>
    /// Each write changes only the alpha of the colour held at that moment, so a colour change
    /// running alongside keeps its red, green and blue.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this IColored target, float to, float seconds) =>
        Value(target as SceneObject, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), to, seconds);

    public static ValueTween<Vec2> TweenAnchoredPosition(this UiRect rect, Vec2 to, float seconds) =>
        Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);
}
