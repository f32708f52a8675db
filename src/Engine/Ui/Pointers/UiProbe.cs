namespace Engine.Ui;

/// <summary>The interface as a player finds it, for scripts and tests: only what a real click would reach counts.</summary>
public static class UiProbe
{
    /// <summary>Where to try, as fractions of the rectangle: the middle first, then round it, in case that is covered.</summary>
    private static readonly Vec2[] Aims =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.05f, 0.05f), new(0.95f, 0.95f)];

    /// <summary>The names of the visible, usable, uncovered elements that take clicks.</summary>
    public static List<string> Clickable() => [.. Candidates().Where(entity => TryAim(entity, out _)).Select(entity => entity.Name)];

    /// <summary>A point at which a click reaches the element of that name, or of a path that ends so ("Row/Key").</summary>
    public static bool TryLocate(string name, out Vec2 screenPoint)
    {
        foreach (var entity in Candidates())
        {
            if ((entity.Name == name || entity.Path.EndsWith('/' + name, StringComparison.Ordinal)) && TryAim(entity, out screenPoint))
                return true;
        }

        screenPoint = default;
        return false;
    }

    private static IEnumerable<Entity> Candidates() => Runtime.Get<UiSystem>() is { TakesInput: true } system
        ? system.Canvases.SelectMany(canvas => canvas.Entity.GetAllInChildren<Component>())
            .Where(component => component is IPointerTarget && component.IsLive)
            .Select(component => component.Entity)
            .Distinct()
            .Where(entity => entity.Get<UiControl>() is not { IsInteractable: false } && !IsFadedOut(entity))
        : [];

    private static bool IsFadedOut(Entity? entity) =>
        entity != null && (entity.Get<UiGroup>() is { IsLive: true, Alpha: <= 0 } || IsFadedOut(entity.Parent));

    private static bool TryAim(Entity entity, out Vec2 screenPoint)
    {
        var rect = entity.UiRect.Rect;
        foreach (var aim in Aims)
        {
            screenPoint = entity.UiRect.LocalToScreen(rect.Min + rect.Size * aim);
            var front = Runtime.Get<UiSystem>().Router.FrontmostAt(screenPoint);
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(screenPoint) && UiMessages.Nearest<IPointerTarget>(front) == entity)
                return true;
        }

        screenPoint = default;
        return false;
    }
}
