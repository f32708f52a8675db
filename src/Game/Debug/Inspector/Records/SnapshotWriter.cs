using System.Text;

namespace SceneInspector;

/// <summary>Writes the lines of a text snapshot: "key:value", with what belongs to it indented in braces.</summary>
public sealed class SnapshotWriter
{
    private const int IndentWidth = 4;

    private readonly StringBuilder text = new();
    private int indent;

    /// <summary>Breaks and tabs become bars, so that no name or value can spill onto another line.</summary>
    public static string OneLine(string text) => text.Replace('\n', '|').Replace('\r', '|').Replace('\t', '|');

    public void Entry(string key, object value) => Line(OneLine($"{key}:{value}"));

    public void Block(string key, object value, Action inside)
    {
        Entry(key, value);
        Line("{");
        indent += IndentWidth;
        inside();
        indent -= IndentWidth;
        Line("}");
    }

    public void List<T>(string key, List<T> items, Action<T> write, bool alwaysBraced = false)
    {
        if (items.Count > 0 || alwaysBraced)
            Block(key, items.Count, () => items.ForEach(write));
        else
            Entry(key, 0);
    }

    public override string ToString() => text.ToString();

    private void Line(string line) => text.Append(' ', indent).Append(line).Append('\n');
}
