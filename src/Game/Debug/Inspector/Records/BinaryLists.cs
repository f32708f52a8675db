namespace SceneInspector;

/// <summary>The lists of a binary snapshot: a 16-bit count and the items. The largest count says that a 32-bit one follows.</summary>
public static class BinaryLists
{
    public static void WriteList<T>(this BinaryWriter writer, List<T> items, Action<T> write)
    {
        writer.Write((ushort)Math.Min(items.Count, ushort.MaxValue));
        if (items.Count >= ushort.MaxValue)
            writer.Write(items.Count);
        items.ForEach(write);
    }

    public static void ReadList(this BinaryReader reader, Action readItem)
    {
        int count = reader.ReadUInt16();
        if (count == ushort.MaxValue)
            count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
            readItem();
    }
}
