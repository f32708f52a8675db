using System.Runtime.CompilerServices;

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
        var found = new List<Value.Asset>();
        foreach (var value in AllValues())
        {
            if (value is Value.Asset asset && seen.Add((asset.Path, asset.Type)))
                found.Add(asset);
        }
        return assets = [.. found];
    }

    /// <summary>Every authored text in a field marked as a path, with the rule that resolves it.</summary>
    public IReadOnlyList<(AssetPathAttribute Rule, string Name)> Paths()
    {
        if (paths != null)
            return paths;
        var found = new List<(AssetPathAttribute, string)>();
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
                Named(component, found);
        }

        // The rules are told apart as objects: an attribute's own equality compares its fields by reflection, which took
        // a large window's walk most of a frame.
        var seen = new HashSet<(AssetPathAttribute, string)>(RuleAndText.Comparer);
        return paths = [.. found.Where(seen.Add)];
    }

    /// <summary>The type of every authored object, once each.</summary>
    public IReadOnlyList<Type> Types() => types ??= [.. AllValues().OfType<Value.Instance>().Select(instance => instance.Type).Distinct()];

    private List<Value> AllValues()
    {
        var all = new List<Value>();
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
                all.AddRange(component.All());
        }
        return all;
    }

    private static void Named(Value value, List<(AssetPathAttribute, string)> into)
    {
        if (value is not Value.Instance instance)
        {
            foreach (var part in value.Parts)
                Named(part, into);
            return;
        }
        foreach (var (member, field) in instance.Fields)
        {
            if (member.AssetPath is not { } rule)
            {
                Named(field, into);
                continue;
            }
            foreach (var each in field.All())
            {
                if (each is Value.Constant { Shared: string text } && text != "")
                    into.Add((rule, text));
            }
        }
    }

    private sealed class RuleAndText : IEqualityComparer<(AssetPathAttribute Rule, string Text)>
    {
        public static readonly RuleAndText Comparer = new();

        public bool Equals((AssetPathAttribute Rule, string Text) x, (AssetPathAttribute Rule, string Text) y) =>
            ReferenceEquals(x.Rule, y.Rule) && x.Text == y.Text;

        public int GetHashCode((AssetPathAttribute Rule, string Text) pair) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(pair.Rule), pair.Text);
    }

    /// <summary>Makes the dormant entities and returns their root.</summary>
    /// <param name="rootMade">Told of the root before any field is filled.</param>
    /// <param name="made">Collects every component and authored object, for checking.</param>
    public Entity Build(Action<Entity>? rootMade = null, List<(object, Location)>? made = null) =>
        Begin(rootMade, made).MakeSome(TimeSpan.MaxValue)!;

    /// <summary>A making of the dormant entities to be carried out a piece at a time, by <see cref="Binding.Build.MakeSome"/>.</summary>
    public Build Begin(Action<Entity>? rootMade = null, List<(object, Location)>? made = null) =>
        new(this, 0, null) { Made = made, RootMade = rootMade };
}
