namespace Engine.Content.Documents;

/// <summary>
/// Resolves "inherits". Maps merge key by key and anything else is replaced; "key+" appends to an inherited list and
/// "key: !remove" drops an inherited entry.
/// </summary>
internal static class Inheritance
{
    public const string Inherits = "inherits";

    public static Doc Resolve(Doc doc, ContentStore store) => doc switch
    {
        DocList list => list with { Values = [.. list.Values.Select(item => Resolve(item, store))] },
        DocMap map => ResolveMap(map, store),
        _ => doc,
    };

    public static Doc Merge(Doc? under, Doc over) =>
        under is DocMap below && over is DocMap { Source: null } above && (above.Tag == null || above.Tag == below.Tag)
            ? Overlay(below, above)
            : over;

    private static DocMap ResolveMap(DocMap map, ContentStore store)
    {
        var own = map with { Entries = [] };
        foreach (var (key, value) in map.Entries.Where(entry => entry.Key != Inherits))
            own.Entries[key] = Resolve(key is "children" or "legend" ? ExpandTemplateNames(value) : value, store);

        var bases = map[Inherits]?.OneOrMany().Select(path => Load(path, store)) ?? [];
        return bases.Append(own).Aggregate(Overlay);
    }

    /// <summary>Among children and in a legend, a bare path is short for "{ inherits: path }".</summary>
    private static Doc ExpandTemplateNames(Doc objects) => objects is not DocMap map ? objects : map with
    {
        Entries = new(map.Entries.Select(entry => entry.Value is DocText { Tag: null, IsEmpty: false } path
            ? KeyValuePair.Create(entry.Key, (Doc)new DocMap(path.At, new() { [Inherits] = path }))
            : entry)),
    };

    private static DocMap Load(Doc path, ContentStore store)
    {
        var file = store.FindYaml(path.Text) ?? throw path.At.Error($"there is no \"{path.Text}\" to inherit from");
        return file.IsResolving ? throw path.At.Error($"\"{path.Text}\" inherits from itself") : file.Doc.Map;
    }

    private static DocMap Overlay(DocMap under, DocMap over)
    {
        var entries = new OrderedDictionary<string, Doc>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            if (value.Tag == "remove" && entries.Remove(key))
                continue;
            if (key is [_, .., '+'] && (entries.ContainsKey(key) ? key : key[..^1]) is var list && entries.TryGetValue(list, out var items))
                entries[list] = new DocList(value.At, [.. items.OneOrMany(), .. value.OneOrMany()]);
            else
                entries[key] = Merge(entries.GetValueOrDefault(key), value);
        }
        return new DocMap(over.At, entries) { Tag = over.Tag ?? under.Tag, Source = under.Source };
    }
}
