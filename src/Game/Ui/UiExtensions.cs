namespace Game.Ui;

/// <summary>What nearly every window does to its parts.</summary>
public static class UiExtensions
{
    /// <summary>Shows or hides the entity of a part; a layout may leave the part out.</summary>
    public static void SetShown(this Component? part, bool shown) => part?.Entity.Active = shown;

    /// <inheritdoc cref="SetShown(Component, bool)"/>
    public static void SetShown(this Entity? part, bool shown) => part?.Active = shown;

    public static void SetShown<T>(this List<T> parts, bool shown) where T : SceneObject
    {
        foreach (var part in parts)
            (part as Entity ?? (part as Component)?.Entity).SetShown(shown);
    }

    /// <summary>Moves an element up or down, keeping its x.</summary>
    public static void SetY(this UiRect rect, float y) => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y);
}
