/*
 * Pulls YAML events in one forward pass and builds a Doc tree from them. Parse opens the stream
 * and calls ReadNode, which recurses through ReadItems and ReadEntries. All of them advance the
 * same parser, so each must consume exactly its own events, and an instance can parse only once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Engine.Content.Documents;

/// <summary>Turns YAML text into <see cref="Doc"/> nodes.</summary>
internal sealed class DocParser(string file, string text)
{
    /// <summary>
    /// Bounds the recursion: the root is depth 0, so a node at depth 101 is an error.
    /// </summary>
    private const int MaxDepth = 100;

    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Doc> anchors = [];

    public Doc Parse()
    {
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode(0) : new DocMap(new(file, 1), []);
        }
        catch (YamlException error)
        {
            throw At(error.Start).Error(error.Message);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // How the scanner reports some unclosed brackets and bad tags.
            throw At(parser.Current?.End ?? Mark.Empty).Error("malformed YAML after this point");
        }
    }

    private Location At(Mark mark) => new(file, (int)mark.Line);

    private Doc ReadNode(int depth)
    {
        // An alias yields the very node its anchor made, with the anchor's location, not a copy.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw At(alias.Start).Error($"no anchor &{alias.Value} stands above");

        var start = parser.Consume<NodeEvent>();
        var (at, tag) = (At(start.Start), start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!'));
        if (depth > MaxDepth)
            throw at.Error("nested too deeply");
        // Any style but plain counts as quoted, so "null" in quotes stays text and is not empty.
        Doc node = start switch
        {
            Scalar scalar => new DocText(at, scalar.Value, scalar.Style != ScalarStyle.Plain) { Tag = tag },
            SequenceStart => new DocList(at, ReadItems(depth + 1)) { Tag = tag },
            _ => new DocMap(at, ReadEntries(depth + 1)) { Tag = tag },
        };
        // Stored only once the node is complete, so an alias inside its own anchor fails; a
        // repeated anchor name replaces the earlier one.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<Doc> ReadItems(int depth)
    {
        var items = new List<Doc>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth));
        return items;
    }

    private OrderedDictionary<string, Doc> ReadEntries(int depth)
    {
        var entries = new OrderedDictionary<string, Doc>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode(depth);
            // key.Text is evaluated before the value is read, so a list or map as key fails first.
            if (!entries.TryAdd(key.Text, ReadNode(depth)))
                throw key.At.Error($"\"{key.Text}\" stands twice; for a second component or child of one name write \"{key.Text}#2\"");
        }
        return entries;
    }
}
