using System.Diagnostics;

namespace Engine.Content.Binding;

/// <summary>One making of a blueprint, or of the subtree at <paramref name="first"/>: what its references resolve to.</summary>
/// <param name="blueprint">What to make.</param>
/// <param name="first">The index of the subtree's root.</param>
/// <param name="outer">The build that answers for references that leave the subtree.</param>
internal sealed class Build(Blueprint blueprint, int first, Build? outer)
{
    private (Entity Entity, Component[] Components)[] objects = [];

    // A making goes in two passes over the nodes, which may be spread over frames: each entity and its components is
    // created, and then their fields are filled, when every object a reference can name exists.
    private int created, filled;

    /// <summary>For data, which has no entities.</summary>
    public static Build Empty => new(new([]), 0, null);

    public List<(object, Location)>? Made { get; set; }

    /// <summary>Told of the root once every object exists, before any field is filled.</summary>
    public Action<Entity>? RootMade { get; init; }

    public object Resolve(int node, int component)
    {
        if (node < first || node >= first + objects.Length)
            return outer!.Resolve(node, component);
        var (entity, components) = objects[node - first];
        return component < 0 ? entity : components[component];
    }

    /// <summary>Makes one of this build's subtrees again.</summary>
    public Entity Repeat(int node) => new Build(blueprint, node, node == first ? outer : this).MakeSome(TimeSpan.MaxValue)!;

    /// <summary>
    /// Makes the objects, an entity with its components or the fields of one at a time, for about as long as given and at
    /// least one; the root once all are made, else null.
    /// </summary>
    public Entity? MakeSome(TimeSpan budget)
    {
        var nodes = blueprint.Nodes.AsSpan(first..blueprint.Nodes[first].End);
        if (objects.Length == 0)
            objects = new (Entity, Component[])[nodes.Length];
        var start = budget == TimeSpan.MaxValue ? 0 : Stopwatch.GetTimestamp();
        while (filled < nodes.Length)
        {
            if (created < nodes.Length)
            {
                var node = nodes[created];
                objects[created] = Create(node, created == 0 ? null : objects[node.Parent!.Index - first].Entity);
                if (++created == nodes.Length)
                    RootMade?.Invoke(objects[0].Entity);
            }
            else
            {
                Fill(nodes[filled], objects[filled].Components);
                filled++;
            }
            if (start != 0 && filled < nodes.Length && Stopwatch.GetElapsedTime(start) >= budget)
                return null;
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

    private void Fill(BlueprintNode node, Component[] components)
    {
        for (var c = 0; c < node.Components.Count; c++)
        {
            if (node.Components[c].Fill(components[c], this) is IMapReader reader && node.NearestMap is { } map)
                reader.ReadMap(map);
        }
    }
}
