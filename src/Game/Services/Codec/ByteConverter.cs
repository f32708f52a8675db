/*
 * Turns integers and text into bytes and makes starting values for types named at run time.
 * ReverseEndian relies on BigEndian for its byte layout; the other members stand alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text;

namespace Game.Services.Codec;

public static class ByteConverter
{
    /// <summary>From this machine's byte order to the network's, or back.</summary>
    public static T ReverseEndian<T>(T value) where T : IBinaryInteger<T> => BitConverter.IsLittleEndian
        ? T.ReadLittleEndian(BigEndian(value), isUnsigned: !T.IsNegative(T.AllBitsSet))
        : value;

    /// <summary>
    /// Null stays null, while empty text gives an empty array.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? String2Bytes(string? text) => text == null ? null : Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// An int of 1 gives 00 00 00 01.
    /// </summary>
    internal static byte[] BigEndian<T>(T value) where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        return bytes;
    }
}

/// <summary>The values that readers start from.</summary>
public static class BasicClassTypeUtil
{
    /// <summary>
    /// String and byte[] have no parameterless constructor for Activator to use, so they are chosen
    /// first.
    /// </summary>
    public static object CreateObject(Type type) =>
        type == typeof(string) ? "" : type == typeof(byte[]) ? Array.Empty<byte>() : Activator.CreateInstance(type)!;

    /// <summary>
    /// List&lt;int&gt; gives 0; a type with no or two generic arguments gives null.
    /// </summary>
    public static object? CreateListItem(Type listType) => listType.GenericTypeArguments is [var item] ? CreateObject(item) : null;
}
