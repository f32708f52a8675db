/*
 * Starts timed colour and radial actions as routines of a component through ExcuteNode. Both
 * warning helpers allocate their action first and hand it down to ExcuteColorNode, whose IsLive
 * test decides whether it runs.
 */
namespace Game.Framework.Helpers;

/// <summary>Warning flashes and fuses, which run only on a component that is switched on.</summary>
public static class IColorExtension
{
    /// <summary>
    /// The component comes back either way. When it is not live the action is not started, so a
    /// caller cannot count on the end callback.
    /// </summary>
    public static T ExcuteColorNode<T>(this T component, IAction action) where T : Component =>
        component.IsLive ? component.ExcuteNode(action) : component;

    public static T ExcuteSpriteRadialNode<T>(this T component, IAction action) where T : Component => component.ExcuteColorNode(action);

    public static void WarningColor(
        this Component component, float seconds, Color color, SpriteRenderer renderer, bool fade, Action? onEnd = null) =>
        component.ExcuteColorNode(ColorAction.Allocate(seconds, color, renderer, fade, onEnd));

    public static void WarningRadial(this Component component, float seconds, Material material, Action? onEnd = null) =>
        component.ExcuteSpriteRadialNode(RadialAction.Allocate(seconds, material, onEnd));
}
