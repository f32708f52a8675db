/*
 * Turns values into the big-endian byte stream that BriselBufferReader reads back. The public
 * overloads settle on a type and pass the value to the internal Write, which picks the layout by
 * kind and calls itself for lengths, elements and nested records. The bytes end up in one shared
 * stream by way of Put, so the order of calls is the order on the wire. An unsupported kind
 * throws, which BriselBufferBase.Encode turns into false.
 */
using System.Collections;

namespace Game.Services.Codec;

/// <summary>Writes the binary format into a buffer that grows.</summary>
public class BriselBufferWriter(MemoryStream buffer)
{
    public BriselBufferWriter(int capacity = 128) : this(new MemoryStream(capacity)) { }

    protected MemoryStream Buffer => buffer;

    public byte[] GetBufferData() => buffer.ToArray();

    public void Reserve(int len)
    {
        // With a capacity of 128, 120 bytes used and 20 to come, 8 are free, so the capacity
        // becomes (128 + 20) * 2 = 296.
        if (buffer.Capacity - buffer.Length < len)
            buffer.Capacity = (buffer.Capacity + len) * 2;
    }

    /// <summary>A number, flag, enumeration, text, byte array, record, list or map.</summary>
    public void Write<T>(T value) => Write(value?.GetType() ?? typeof(T), value);

    /// <param name="bytes">What to write; null counts as empty.</param>
    /// <param name="len">How many of them; -1 for all.</param>
    public void Write(byte[]? bytes, int len) => Write(bytes == null || len == -1 ? bytes : bytes[..len]);

    /// <summary>
    /// A null list is written as a count of zero, whatever count says; otherwise a count beyond the
    /// list's length throws.
    /// </summary>
    public void Write<T>(List<T>? list, int count) => Write(list?.GetRange(0, count));

    /// <summary>Something absent is written as an empty one of its type, so that the later fields keep their places.</summary>
    internal void Write(Type type, object? value)
    {
        // The type matters only for null, where it decides which empty value is made.
        switch (value ?? BasicClassTypeUtil.CreateObject(type))
        {
            case string text:
                // Goes on to the byte array case, so the length counts bytes and not characters:
                // "ab" is 0, 0, 0, 2, then two bytes.
                Write(ByteConverter.String2Bytes(text));
                break;
            case byte[] bytes:
                Put([.. ByteConverter.BigEndian(bytes.Length), .. bytes]);
                break;
            case BriselBufferBase record:
                // Runs before the fields, as ActionBufferBase puts its action code here and the
                // reader expects it first. No length precedes a record.
                record.BeforeEncode(this);
                record.WriteTo(this);
                break;
            // Arrays are lists too; without the exclusion an int[] would be written, though the
            // reader refuses it.
            case IList list and not Array:
                Write(list.Count);
                foreach (var item in list)
                    WriteElement(item);
                break;
            case IDictionary map:
                Write(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    WriteElement(entry.Key);
                    WriteElement(entry.Value);
                }
                break;
            case var number:
                Put(BytesOf(number));
                break;
        }
    }

    /// <summary>
    /// An enumeration takes four bytes whatever its underlying type, and a value outside the range
    /// of int throws. Floating-point numbers are refused.
    /// </summary>
    private static byte[] BytesOf(object number) => number switch
    {
        bool flag => [flag ? (byte)1 : (byte)0],
        byte one => [one],
        short n => ByteConverter.BigEndian(n),
        ushort n => ByteConverter.BigEndian(n),
        int n => ByteConverter.BigEndian(n),
        uint n => ByteConverter.BigEndian(n),
        long n => ByteConverter.BigEndian(n),
        ulong n => ByteConverter.BigEndian(n),
        Enum choice => ByteConverter.BigEndian(Convert.ToInt32(choice)),
        _ => throw Refusal(number),
    };

    private static InvalidDataException Refusal(object? value) => new($"write object error: unsupport type. {value}\n");

    /// <summary>
    /// An element has no declared type to build an empty one from, so null is refused, as are lists
    /// and maps placed directly inside another; a record may wrap them.
    /// </summary>
    private void WriteElement(object? element) => Write(element is null or (ICollection and not byte[]) ? throw Refusal(element) : element);

    private void Put(byte[] bytes)
    {
        Reserve(bytes.Length);
        buffer.Write(bytes);
    }
}
