namespace Engine.Content.Binding;

/// <summary>One entity of a <see cref="Blueprint"/>.</summary>
internal sealed class BlueprintNode(string name, BlueprintNode? parent)
{
    public string Name => name;
    public BlueprintNode? Parent => parent;
    public List<BlueprintNode> Children { get; } = [];
    public string Tag { get; set; } = Entity.Untagged;
    public int Layer { get; set; }
    public bool Active { get; set; } = true;
    public Vec3 Position { get; set; }
    public Quat Rotation { get; set; } = Quat.Identity;
    public Vec3 Scale { get; set; } = Vec3.One;
    public CharMap? Map { get; set; }
    public List<(Type Type, Doc Fields)> ComponentDocs { get; } = [];
    public List<Value.Instance> Components { get; } = [];

    /// <summary>The place in the blueprint's depth-first list; this node's subtree runs from here up to <see cref="End"/>.</summary>
    public int Index { get; set; }

    public int End { get; set; }

    public CharMap? NearestMap => Map ?? Parent?.NearestMap;

    /// <summary>
    /// The nodes a reference names. An empty path is this node and ".." its parent. Otherwise the first name is looked for
    /// below this node, then below each ancestor in turn; further names step down. A closing '*' matches any ending.
    /// </summary>
    public List<BlueprintNode> Search(string path)
    {
        var steps = path.Split('/');
        if (steps[0] is "" or "." or "..")
            return Follow([this], steps);
        for (var scope = this; scope != null; scope = scope.Parent)
        {
            var starts = scope.ByDepth().Where(node => node.Matches(steps[0]));

            // An object never means itself by name while something else answers to it.
            if (Follow(starts.OrderBy(node => node == this), steps[1..]) is [_, ..] found)
                return found;
        }
        return [];
    }

    private static List<BlueprintNode> Follow(IEnumerable<BlueprintNode> nodes, string[] steps) =>
    [
        .. steps.Aggregate(nodes, (from, step) => step switch
        {
            "" or "." => from,
            ".." => from.Select(node => node.Parent).OfType<BlueprintNode>(),
            _ => from.SelectMany(node => node.Children).Where(node => node.Matches(step)),
        }),
    ];

    private bool Matches(string pattern) =>
        pattern is [.., '*'] ? Name.StartsWith(pattern[..^1], StringComparison.Ordinal) : Name == pattern;

    private List<BlueprintNode> ByDepth()
    {
        List<BlueprintNode> nodes = [this];
        for (var i = 0; i < nodes.Count; i++)
            nodes.AddRange(nodes[i].Children);
        return nodes;
    }
}
