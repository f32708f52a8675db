namespace Engine.Ui;

/// <summary>Delivers a call to the live components of one kind on an entity. A handler that throws is logged.</summary>
internal static class UiMessages
{
    public static bool Has<T>(Entity entity) where T : class
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is { IsLive: true } and T)
                return true;
        }

        return false;
    }

    /// <summary>The entity itself or its nearest ancestor that has such a component.</summary>
    public static Entity? Nearest<T>(Entity? entity) where T : class
    {
        while (entity != null && !Has<T>(entity))
            entity = entity.Parent;
        return entity;
    }

    /// <param name="closing">
    /// The call ends something that an earlier one began, so it also goes to components that have fallen asleep in between.
    /// </param>
    public static void Send<T, TArgument>(Entity? entity, TArgument argument, Action<T, TArgument> call, bool closing = false)
    {
        // The first handler may close the window; the others on the same element still hear the message.
        if (!entity.IsAlive() || !(closing || entity.ActiveInHierarchy))
            return;

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is T target and Component component && (closing || component.IsEnabled))
                Log.Guard((target, argument, call), static message => message.call(message.target, message.argument));
        }
    }

    public static void Click(Entity? entity, UiPointer pointer) =>
        Send<IPointerTarget, UiPointer>(entity, pointer, static (target, p) => target.OnPointerClick(p));
}
