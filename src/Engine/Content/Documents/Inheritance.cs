namespace Engine.Content.Documents;

/// <summary>
/// Resolves "inherits". Maps merge key by key and anything else is replaced; "key+" appends to an inherited list and
/// "key: !remove" drops an inherited entry.
/// </summary>
internal static class Inheritance
{
    public const string Inherits = "inherits";

    /// <summary>
    /// The node with what it and its nodes inherit put in. A node that inherits nothing, and holds none that does, is its own
    /// resolution: most of a file's maps and lists are plain values, and a copy of each was most of the garbage that reading
    /// a scene's objects left on the game's thread.
    /// </summary>
    public static Doc Resolve(Doc doc, ContentStore store) => doc switch
    {
        DocList list => ResolveList(list, store),
        DocMap map => ResolveMap(map, store),
        _ => doc,
    };

    /// <summary>The paths of the files that a node and the nodes in it inherit from, as written, before it is resolved.</summary>
    public static List<string> Named(Doc doc)
    {
        var paths = new List<string>();
        AddNamed(doc, paths);
        return paths;
    }

    private static void AddNamed(Doc doc, List<string> paths)
    {
        if (doc is DocList list)
        {
            foreach (var item in list.Values)
                AddNamed(item, paths);
        }
        if (doc is not DocMap map)
            return;
        foreach (var (key, value) in map.Entries)
        {
            if (key == Inherits)
            {
                paths.AddRange(value.OneOrMany().OfType<DocText>().Select(path => path.Value));
                continue;
            }
            if (key is "children" or "legend" && value is DocMap objects)
                paths.AddRange(objects.Entries.Values.Where(IsTemplateName).Select(name => name.Text));
            AddNamed(value, paths);
        }
    }

    public static Doc Merge(Doc? under, Doc over) =>
        under is DocMap below && over is DocMap { Source: null } above && (above.Tag == null || above.Tag == below.Tag)
            ? Overlay(below, above)
            : over;

    private static DocList ResolveList(DocList list, ContentStore store)
    {
        List<Doc>? resolved = null;
        for (var i = 0; i < list.Values.Count; i++)
        {
            var (item, made) = (list.Values[i], Resolve(list.Values[i], store));
            if (resolved == null && !ReferenceEquals(made, item))
                resolved = [.. list.Values.Take(i)];
            resolved?.Add(made);
        }
        return resolved == null ? list : list with { Values = resolved };
    }

    private static DocMap ResolveMap(DocMap map, ContentStore store)
    {
        var inherits = map[Inherits];
        OrderedDictionary<string, Doc>? own = inherits == null ? null : [];
        for (var i = 0; i < map.Entries.Count; i++)
        {
            var (key, value) = map.Entries.GetAt(i);
            if (key == Inherits)
                continue;
            var made = Resolve(key is "children" or "legend" ? ExpandTemplateNames(value) : value, store);
            if (own == null && !ReferenceEquals(made, value))
            {
                own = [];
                for (var before = 0; before < i; before++)
                    own.Add(map.Entries.GetAt(before).Key, map.Entries.GetAt(before).Value);
            }
            own?.Add(key, made);
        }

        var resolved = own == null ? map : map with { Entries = own };
        return inherits == null ? resolved : inherits.OneOrMany().Select(path => Load(path, store)).Append(resolved).Aggregate(Overlay);
    }

    /// <summary>Among children and in a legend, a bare path is short for "{ inherits: path }".</summary>
    private static Doc ExpandTemplateNames(Doc objects) => objects is not DocMap map || !map.Entries.Values.Any(IsTemplateName) ? objects : map with
    {
        Entries = new(map.Entries.Select(entry => IsTemplateName(entry.Value)
            ? KeyValuePair.Create(entry.Key, (Doc)new DocMap(entry.Value.At, new() { [Inherits] = entry.Value }))
            : entry)),
    };

    private static bool IsTemplateName(Doc value) => value is DocText { Tag: null, IsEmpty: false };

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
