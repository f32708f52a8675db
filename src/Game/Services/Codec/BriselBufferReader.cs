using System.Collections;
using System.Numerics;
using System.Text;

namespace Game.Services.Codec;

/// <summary>Reads the binary format. At the input's end a target keeps its value; input that stops inside a value is an error.</summary>
public class BriselBufferReader(byte[]? input = null)
{
    private byte[] input = input ?? [];
    private int position;

    private int Remaining => input.Length - position;

    public void Reset() => (input, position) = ([], 0);

    public void ResetPosition() => position = 0;

    public bool IsEof() => Remaining <= 0;

    /// <summary>Reads a value of any kind the format has into a target, and returns it too.</summary>
    public T Read<T>(ref T target) => target = (T)Read(typeof(T), target)!;

    internal object? Read(Type type, object? current) => (current ?? BasicClassTypeUtil.CreateObject(type)) switch
    {
        bool => Number<byte>(0) != 0,
        byte n => Number(n),
        short n => Number(n),
        ushort n => Number(n),
        int n => Number(n),
        uint n => Number(n),
        long n => Number(n),
        ulong n => Number(n),
        Enum choice => Enum.ToObject(type, Number(Convert.ToInt32(choice))),
        string => Count() is > 0 and var length ? Encoding.UTF8.GetString(Take(length)) : current,
        byte[] => Count() is > 0 and var length ? Take(length).ToArray() : current,
        BriselBufferBase record => ReadRecord(record),
        IList list and not Array => ReadList(list),
        IDictionary map => ReadMap(map),
        // An array of anything but bytes is refused like any other kind the writer refuses, not passed over in silence.
        _ => throw new InvalidDataException($"read object error: unsupport type:{type.Name} value:{current}"),
    };

    private T Number<T>(T atEnd) where T : IBinaryInteger<T> =>
        IsEof() ? atEnd : T.ReadBigEndian(Take(atEnd.GetByteCount()), isUnsigned: !T.IsNegative(T.AllBitsSet));

    /// <summary>Whatever is counted takes at least a byte each, so a larger count is damage, not a reason to fill the memory.</summary>
    private int Count() => Number(0) is var count && count <= Remaining ? count : throw new EndOfStreamException();

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
            throw new EndOfStreamException();
        position += count;
        return input.AsSpan(position - count, count);
    }

    private BriselBufferBase ReadRecord(BriselBufferBase record)
    {
        record.BeforeDecode(this);
        record.ReadFrom(this);
        return record;
    }

    private IList ReadList(IList list)
    {
        var count = Count();
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(Read(list.GetType().GenericTypeArguments[0], null));
        return list;
    }

    private IDictionary ReadMap(IDictionary old)
    {
        var (type, count) = (old.GetType(), Count());
        var map = count <= 0 ? old : (IDictionary)BasicClassTypeUtil.CreateObject(type);
        for (var i = 0; i < count; i++)
            map.Add(Read(type.GenericTypeArguments[0], null)!, Read(type.GenericTypeArguments[1], null));
        return map;
    }
}
