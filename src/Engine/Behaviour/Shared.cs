namespace Engine.Behaviour;

/// <summary>A value that the tasks of one tree hold in common, once the tree's "variables" name their fields.</summary>
public abstract class Shared;

/// <inheritdoc/>
public sealed class Shared<T> : Shared
{
    /// <summary>A destroyed entity reads as none.</summary>
    public T Value
    {
        get => !typeof(T).IsValueType && field is SceneObject { IsDestroyed: true } ? default! : field;
        set;
    } = default!;
}
