namespace Engine.Scenes;

/// <summary>A loaded scene: the entities that came from one file, and those made since.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Entity> Roots => TopEntities;

    internal List<Entity> TopEntities { get; } = [];
}
