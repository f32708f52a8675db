namespace Engine.Content.Binding;

/// <summary>A template or scene, compiled: types found, values parsed, references turned into indexes.</summary>
internal sealed class Blueprint(BlueprintNode[] nodes)
{
    public BlueprintNode[] Nodes => nodes;

    /// <summary>Every asset that a build of this blueprint reads, once each, in the order of the nodes.</summary>
    public IEnumerable<Value.Asset> Assets() => nodes
        .SelectMany(node => node.Components)
        .SelectMany(component => component.All())
        .OfType<Value.Asset>()
        .DistinctBy(asset => (asset.Path, asset.Type));

    /// <summary>Makes the dormant entities and returns their root.</summary>
    /// <param name="rootMade">Told of the root before any field is filled.</param>
    /// <param name="made">Collects every component and authored object, for checking.</param>
    public Entity Build(Action<Entity>? rootMade = null, List<(object, Location)>? made = null) =>
        new Build(this, 0, null) { Made = made }.Run(rootMade);
}
