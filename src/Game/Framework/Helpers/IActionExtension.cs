namespace Game.Framework.Helpers;

/// <summary>Runs timed actions as routines.</summary>
public static class IActionExtension
{
    /// <summary>Steps the action in this frame and every following one until it has finished.</summary>
    public static IEnumerator<Wait> Execute(this IAction action)
    {
        if (action.Finished)
            action.Reset();
        while (!action.Excute(Clock.Delta))
            yield return Wait.NextFrame;
    }

    public static T ExcuteNode<T>(this T component, IAction action) where T : Component
    {
        component.StartRoutine(action.Execute());
        return component;
    }

    public static void Delay<T>(this T component, float seconds, Action? callback) where T : Component =>
        component.ExcuteNode(DelayAction.Allocate(seconds, callback));
}
