namespace Engine.Content.Binding;

/// <summary>One making of a blueprint, or of the subtree at <paramref name="first"/>: what its references resolve to.</summary>
/// <param name="blueprint">What to make.</param>
/// <param name="first">The index of the subtree's root.</param>
/// <param name="outer">The build that answers for references that leave the subtree.</param>
internal sealed class Build(Blueprint blueprint, int first, Build? outer)
{
    private (Entity Entity, Component[] Components)[] objects = [];

    /// <summary>For data, which has no entities.</summary>
    public static Build Empty => new(new([]), 0, null);

    public List<(object, Location)>? Made { get; set; }

    public object Resolve(int node, int component)
    {
        if (node < first || node >= first + objects.Length)
            return outer!.Resolve(node, component);
        var (entity, components) = objects[node - first];
        return component < 0 ? entity : components[component];
    }

    /// <summary>Makes one of this build's subtrees again.</summary>
    public Entity Repeat(int node) => new Build(blueprint, node, node == first ? outer : this).Run(null);

    public Entity Run(Action<Entity>? rootMade)
    {
        var nodes = blueprint.Nodes.AsSpan(first..blueprint.Nodes[first].End);
        objects = new (Entity, Component[])[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
            objects[i] = Create(nodes[i], i == 0 ? null : objects[nodes[i].Parent!.Index - first].Entity);
        rootMade?.Invoke(objects[0].Entity);

        for (var i = 0; i < nodes.Length; i++)
        {
            for (var c = 0; c < nodes[i].Components.Count; c++)
            {
                if (nodes[i].Components[c].Fill(objects[i].Components[c], this) is IMapReader reader && nodes[i].NearestMap is { } map)
                    reader.ReadMap(map);
            }
        }
        return objects[0].Entity;
    }

    private (Entity, Component[]) Create(BlueprintNode node, Entity? parent)
    {
        var entity = Entity.Dormant(node.Name, node.Active, parent);
        (entity.Tag, entity.Layer, entity.Origin) = (node.Tag, node.Layer, (this, node.Index));
        (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) = (node.Position, node.Rotation, node.Scale);
        var components = node.Components.Count == 0 ? [] : new Component[node.Components.Count];
        for (var i = 0; i < components.Length; i++)
            entity.Attach(components[i] = (Component)node.Components[i].Create());
        return (entity, components);
    }
}
