namespace Engine.Content.Binding;

/// <summary>A template or scene, compiled: types found, values parsed, references turned into indexes.</summary>
internal sealed class Blueprint(BlueprintNode[] nodes)
{
    public BlueprintNode[] Nodes => nodes;

    // Worked out once: every load that foresees what a blueprint names asks again, and the walk costs far more than the answer.
    private Value.Asset[]? assets;
    private (AssetPathAttribute, string)[]? paths;
    private Type[]? types;

    /// <summary>Every asset that a build of this blueprint reads, once each, in the order of the nodes.</summary>
    public IReadOnlyList<Value.Asset> Assets()
    {
        if (assets != null)
            return assets;
        // A set of pairs, not DistinctBy: a set's code over pairs is compiled as the program starts, a query's is not.
        var seen = new HashSet<(string, Type)>();
        return assets =
        [
            .. nodes.SelectMany(node => node.Components).SelectMany(component => component.All()).OfType<Value.Asset>()
                .Where(asset => seen.Add((asset.Path, asset.Type))),
        ];
    }

    /// <summary>Every authored text in a field marked as a path, with the rule that resolves it.</summary>
    public IReadOnlyList<(AssetPathAttribute Rule, string Name)> Paths() => paths ??=
        [.. nodes.SelectMany(node => node.Components).SelectMany(Named).Distinct()];

    /// <summary>The type of every authored object, once each.</summary>
    public IReadOnlyList<Type> Types() => types ??=
    [
        .. nodes.SelectMany(node => node.Components).SelectMany(component => component.All()).OfType<Value.Instance>()
            .Select(instance => instance.Type).Distinct(),
    ];

    private static IEnumerable<(AssetPathAttribute, string)> Named(Value value) => value is Value.Instance instance
        ? instance.Fields.SelectMany(field => field.Member.AssetPath is { } rule ? Texts(field.Value).Select(text => (rule, text)) : Named(field.Value))
        : value.Parts.SelectMany(Named);

    private static IEnumerable<string> Texts(Value value) =>
        value.All().OfType<Value.Constant>().Select(constant => constant.Shared).OfType<string>().Where(text => text != "");

    /// <summary>Makes the dormant entities and returns their root.</summary>
    /// <param name="rootMade">Told of the root before any field is filled.</param>
    /// <param name="made">Collects every component and authored object, for checking.</param>
    public Entity Build(Action<Entity>? rootMade = null, List<(object, Location)>? made = null) =>
        new Build(this, 0, null) { Made = made }.Run(rootMade);
}
