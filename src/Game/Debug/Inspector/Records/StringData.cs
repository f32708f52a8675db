/*
 * Consumes a text snapshot strictly line by line, ignoring keys and indentation, so calls must
 * mirror the writer's order.
 */
namespace SceneInspector;

/// <summary>Reads what a <see cref="SnapshotWriter"/> wrote.</summary>
public sealed class StringData(TextReader sr)
{
    public string Pop() => sr.ReadLine() ?? throw new FormatException("It ends too soon.");

    /// <summary>All that follows the first colon of the next line.</summary>
    public string ReadString() => Pop().Split(':', 2) is [_, var value] ? value : throw new FormatException("A line has no value.");

    public bool ReadBoolean() => bool.Parse(ReadString());

    public int ReadInt() => int.Parse(ReadString());

    public void ReadBlock(Action<string> inside)
    {
        var heading = ReadString();
        Pop();
        inside(heading);
        Pop();
    }

    public void ReadList(Action readItem, bool alwaysBraced = false)
    {
        // An empty list is a single line without braces unless alwaysBraced was set when writing,
        // so both sides must pass the same flag.
        var count = ReadInt();
        if (count == 0 && !alwaysBraced)
            return;

        Pop();
        for (var i = 0; i < count; i++)
            readItem();
        Pop();
    }
}
