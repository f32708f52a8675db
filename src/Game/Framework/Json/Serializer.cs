/*
 * Serialize makes a fresh instance per call, whose builder and indentation are shared by the whole
 * recursive walk. SerializeValue writes simple values directly and passes lists, maps and objects
 * to WriteBlock, which calls back for each item. Visited objects are not tracked, so the data must
 * hold no cycles, and an object reached twice is written twice.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Game.Framework.Json;

/// <summary>Writes any object as JSON by walking its fields; <see cref="Deserializer"/> reads it back.</summary>
public class Serializer
{
    /// <summary>
    /// Deserializer looks for this same name to choose a subtype, so changing it would leave the
    /// type names in existing texts unread.
    /// </summary>
    internal const string TypeMember = "$dotNetType";

    private readonly StringBuilder m_builder = new();
    private readonly bool m_includeTypeInfoForDerivedTypes;
    private readonly bool m_prettyPrint;
    private readonly BindingFlags m_fieldFlags;
    /// <summary>
    /// The indentation of the block being written, two spaces per level.
    /// </summary>
    private string m_prefix = "";

    private Serializer(bool includeTypeInfoForDerivedTypes, bool prettyPrint, bool includePrivateFields)
    {
        m_includeTypeInfoForDerivedTypes = includeTypeInfoForDerivedTypes;
        m_prettyPrint = prettyPrint;
        m_fieldFlags = FieldFlags(includePrivateFields);
    }

    public static string Serialize(
        object? obj, bool includeTypeInfoForDerivedTypes = false, bool prettyPrint = false, bool includePrivateFields = false)
    {
        var serializer = new Serializer(includeTypeInfoForDerivedTypes, prettyPrint, includePrivateFields);
        serializer.SerializeValue(obj);
        return serializer.m_builder.ToString();
    }

    /// <summary>
    /// Shared with Deserializer. Static fields are left out, and even with NonPublic, reflection
    /// does not return the private fields that a base class declares.
    /// </summary>
    internal static BindingFlags FieldFlags(bool includePrivateFields) =>
        BindingFlags.Instance | BindingFlags.Public | (includePrivateFields ? BindingFlags.NonPublic : 0);

    private void SerializeValue(object? value)
    {
        switch (value)
        {
            case null:
                // JSON's own word, so that the text reads back.
                m_builder.Append("null");
                break;
            case IList list:
                WriteBlock('[', list.Cast<object?>(), SerializeValue, ']');
                break;
            case string or char:
                m_builder.AppendJsonString(value.ToString()!);
                break;
            case bool flag:
                m_builder.Append(flag ? "true" : "false");
                break;
            case Enum member:
                // Written as a number, so members can be renamed without harm to saved text, but
                // not renumbered.
                m_builder.Append(member.ToString("D"));
                break;
            // Has to precede the general number case, which would write NaN without quotes and so
            // produce invalid JSON.
            case float or double when !double.IsFinite(Convert.ToDouble(value)):
                // JSON has no word for these; as strings they still convert back.
                m_builder.AppendJsonString(Convert.ToString(value, CultureInfo.InvariantCulture)!);
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                m_builder.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                // Keys become invariant text. A null value in a map is written as null, unlike a
                // null field, which is skipped.
                WriteBlock('{', map.Keys.Cast<object>(), key => WriteMember((KeyText(key), map[key])), '}');
                break;
            case Delegate or nint or nuint:
                throw new InvalidOperationException("unsupport type: " + value.GetType());
            default:
                WriteBlock('{', MembersOf(value), WriteMember, '}');
                break;
        }
    }

    private static string KeyText(object key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    private IEnumerable<(string Name, object? Value)> MembersOf(object obj)
    {
        var type = obj.GetType();
        // Goes by the runtime type alone: a class directly under object gets no type member, nor
        // does a struct.
        if (m_includeTypeInfoForDerivedTypes && type.IsClass && type.BaseType is { } parent && parent != typeof(object))
            yield return (TypeMember, type.FullName);

        foreach (var field in type.GetFields(m_fieldFlags))
        {
            // A null field is omitted, so on reading it keeps whatever the constructor gave it.
            if (field.GetValue(obj) is { } value)
                yield return (field.Name, value);
        }
    }

    private void WriteMember((string Name, object? Value) member)
    {
        m_builder.AppendJsonString(member.Name).Append(m_prettyPrint ? ": " : ":");
        SerializeValue(member.Value);
    }

    /// <summary>
    /// The separator starts empty and becomes a comma after the first item, so none trails. A list
    /// of 1 and 2 gives [1,2], or with pretty printing one item per line, indented by two spaces.
    /// </summary>
    private void WriteBlock<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        var outerPrefix = m_prefix;
        m_builder.Append(open);
        m_prefix += "  ";
        var separator = "";
        foreach (var item in items)
        {
            m_builder.Append(separator);
            BreakLine();
            write(item);
            separator = ",";
        }

        // Restored before the last line break so that the closing bracket lines up with the line
        // that opened the block.
        m_prefix = outerPrefix;
        BreakLine();
        m_builder.Append(close);
    }

    private void BreakLine()
    {
        if (m_prettyPrint)
            m_builder.Append('\n').Append(m_prefix);
    }
}
