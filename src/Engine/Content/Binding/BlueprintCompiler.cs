/*
 * Compiles a template's document into a Blueprint in two stages. The first call to Advance reads
 * the whole tree of nodes, with aliases, children and map cells, and numbers it; then components
 * are bound node by node, and later calls resume where the last one stopped. The order matters
 * because a reference needs the index and component list of nodes anywhere in the tree. Attempt
 * gathers faults in a list shared with each Binder, so one pass reports many, and Finish binds the
 * rest and throws if there were any.
 */
using System.Diagnostics;

namespace Engine.Content.Binding;

/// <summary>
/// Compiles the object format (docs/content.md): first the tree of objects, then, with every name known, their fields. The
/// fields may be bound a few objects at a time, so that a large template need not be compiled in one frame.
/// </summary>
internal sealed class BlueprintCompiler(ContentStore store, DocMap doc)
{
    /// <summary>
    /// Left in the map under a placed object whose legend entry has no "on".
    /// </summary>
    private const char DefaultGround = '.';

    private readonly List<string> faults = [];
    private List<BlueprintNode>? nodes;
    /// <summary>
    /// The index of the next node to bind, kept between calls to Advance.
    /// </summary>
    private int bound;

    /// <summary>Binds the fields of objects until the time is up, at least one object's; true once every object is bound.</summary>
    public bool Advance(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        // The tree is read in one go whatever the budget, since no field can be bound before all
        // nodes are known.
        if (nodes == null)
        {
            nodes = [];
            Number(ReadObject(NameOf(doc, ""), doc, null), nodes);
        }
        while (bound < nodes.Count)
        {
            var node = nodes[bound++];
            var binder = new Binder(store, node, faults);
            // A component that fails is not added, which shifts the indexes of those after it; the
            // recorded fault makes Finish throw before they are used.
            foreach (var (type, fields) in node.ComponentDocs)
                Attempt(() => node.Components.Add(binder.BindInstance(type, fields.Map)));
            // Checked after the work, so even a zero budget moves on by one node.
            if (Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }
        return bound == nodes.Count;
    }

    /// <summary>Binds whatever is left; every fault found, here or in earlier steps, fails it.</summary>
    public Blueprint Finish()
    {
        Advance(TimeSpan.MaxValue);
        // A legend entry used in ten cells is read ten times and repeats its faults, so equal
        // messages are told once.
        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults.Distinct()));

        // The fields are bound, and only the components' types were wanted of the text since; kept, the text would live as
        // long as the blueprint.
        foreach (var node in nodes!)
            node.ComponentDocs.Clear();
        return new([.. nodes]);
    }

    private static string NameOf(DocMap doc, string fallback) => doc["name"]?.Text ?? doc.Source ?? fallback;

    /// <summary>"Name#2" is a second "Name".</summary>
    private static string WithoutNumber(string key) => key.Split('#')[0];

    /// <summary>
    /// End is set after the children are numbered: a root with two leaves gets 0 to 3, and the
    /// leaves 1 to 2 and 2 to 3, the end being exclusive.
    /// </summary>
    private static void Number(BlueprintNode node, List<BlueprintNode> nodes)
    {
        node.Index = nodes.Count;
        nodes.Add(node);
        node.Children.ForEach(child => Number(child, nodes));
        node.End = nodes.Count;
    }

    /// <summary>"aliases: { settings: App/Manager }" lets "settings:" stand for that component of that child.</summary>
    private static DocMap ApplyAliases(DocMap doc)
    {
        foreach (var (alias, target) in doc["aliases"]?.Map.Entries ?? [])
        {
            if (doc[alias] is not { } value)
                continue;
            var steps = target.Text.Split('/');
            // "App/Manager" gives the keys children, App, Manager. Folding them from the last one
            // outwards wraps the value into a nested map that can be merged into the object.
            var keys = steps[..^1].SelectMany(child => new[] { "children", child }).Append(steps[^1]);
            doc = (DocMap)Inheritance.Merge(
                doc, keys.Reverse().Aggregate(value, (inner, key) => new DocMap(doc.At, new() { [key] = inner })));
            // Left in, the alias would be read as a component's name and fail.
            doc.Entries.Remove(alias);
        }
        return doc;
    }

    private BlueprintNode ReadObject(string name, DocMap doc, BlueprintNode? parent, bool inLegend = false)
    {
        var node = new BlueprintNode(name, parent);
        parent?.Children.Add(node);
        doc = ApplyAliases(doc);
        // In a legend entry "on" and "parent" direct the placing and are not part of the object,
        // so ReadEntry must not see them.
        foreach (var (key, value) in doc.Entries.Where(entry => !inLegend || entry.Key is not ("on" or "parent")))
            Attempt(() => ReadEntry(node, key, value));
        // Read after the other entries, wherever "map" is written, so that a legend's "parent" can
        // name an object from "children".
        if (doc["map"] is { } map)
            Attempt(() => ReadMap(node, map, doc["legend"]?.Map));
        return node;
    }

    private void ReadEntry(BlueprintNode node, string key, Doc value)
    {
        switch (key)
        {
            // Used by NameOf, ReadObject and ApplyAliases; without this case they would be taken
            // for components.
            case "name" or "map" or "legend" or "aliases":
                break;
            case "tag":
                node.Tag = store.Settings.ReadTag(value);
                break;
            case "layer":
                node.Layer = store.Settings.ReadLayer(value);
                break;
            case "active":
                node.Active = value.Bool;
                break;
            case "position":
                node.Position = Notation.Vector(value);
                break;
            case "rotation":
                node.Rotation = Notation.Rotation(value);
                break;
            case "scale":
                node.Scale = Notation.Vector(value, defaultZ: 1);
                break;
            case "children":
                foreach (var (name, child) in value.Map.Entries)
                    Attempt(() => ReadObject(WithoutNumber(name), Kept(child).Map, node));
                break;
            default:
                // The number is dropped, so "Name#2" adds a second component of the type "Name".
                var type = store.Types.Find(WithoutNumber(key), typeof(Component));
                node.ComponentDocs.Add((type ?? throw value.At.Error($"\"{key}\" is no component and no key of an object"), Kept(value)));
                break;
        }
    }

    /// <summary>
    /// Refuses a child or component that still carries a tag.
    /// </summary>
    private static Doc Kept(Doc doc) => doc.Tag == null ? doc : throw doc.At.Error($"\"!{doc.Tag}\" has nothing to act on here");

    private void ReadMap(BlueprintNode node, Doc map, DocMap? legend)
    {
        // Only line breaks at the end are trimmed, so leading spaces count as columns.
        var rows = map.Text.TrimEnd('\n').Split('\n').Select(row => row.ToCharArray()).ToArray();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var letter = rows[row][column].ToString();
                // A character without a legend entry stays in the map as it is.
                if (legend?[letter]?.Map is not { } entry)
                    continue;
                rows[row][column] = entry["on"]?.Parse<char>("one character") ?? DefaultGround;
                // A fault thrown here, such as an unknown parent, ends this map; faults in the
                // placed object's entries are only recorded.
                Place(node, entry, letter, CharMap.Center(column, row));
            }
        }
        node.Map = new CharMap([.. rows.Select(row => new string(row))], map.At with { Line = map.At.Line + 1 });
    }

    private void Place(BlueprintNode mapOwner, DocMap entry, string letter, Vec3 cell)
    {
        var parent = mapOwner;
        if (entry["parent"] is { } path)
            parent = mapOwner.Search(path.Text).FirstOrDefault()
                ?? throw path.At.Error($"there is no object \"{path.Text}\" to be the parent");
        // The cell is measured from the map's owner, so the positions of the parents in between
        // are taken off: cell x 5 under a parent at x 1 becomes 4.
        for (var above = parent; above != null && above != mapOwner; above = above.Parent)
            cell -= above.Position;
        // Added, not assigned, so a position written in the entry acts as an offset from the cell.
        ReadObject(NameOf(entry, letter), entry, parent, inLegend: true).Position += cell;
    }

    /// <summary>
    /// Records a ContentException and lets the caller go on; other exceptions pass through.
    /// </summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            faults.Add(error.Message);
        }
    }
}
