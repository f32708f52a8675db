namespace Engine.Content;

/// <summary>content/Settings.yaml: the tables that all other content is read against.</summary>
public sealed class ProjectSettings(DocMap? doc)
{
    public List<string> Layers { get; } = Names(doc?["layers"]);

    public List<string> Tags { get; } = Names(doc?["tags"]);

    /// <summary>Back to front.</summary>
    public List<string> SortingLayers { get; } = Names(doc?["sortingLayers"]);

    /// <summary>A section that one service reads for itself.</summary>
    public Doc? this[string section] => doc?[section];

    public int ReadLayer(Doc name) => Layers.IndexOf(name.Text) is >= 0 and var index ? index : throw Unknown("layer", name);

    public string ReadTag(Doc name) => name.Text == Entity.Untagged || Tags.Contains(name.Text) ? name.Text : throw Unknown("tag", name);

    private static List<string> Names(Doc? list) => [.. list?.Items.Select(item => item.Text) ?? []];

    private static ContentException Unknown(string what, Doc name) => name.At.Error($"Settings.yaml has no {what} \"{name.Text}\"");
}
