/*
 * Stores a value as text with a type tag, and parses the text anew on each typed read. The
 * constructors for typed values write text and tag together and meet in the one that takes a type,
 * which falls back to Reset when the content is null. Fields are public and unchecked, so a
 * mismatch between tag and text shows only when a getter parses it. Enums also need m_enumType,
 * which TypeLookup turns back into a type.
 */
using System.Globalization;

namespace Game.Framework.Tables;

/// <summary>One typed value kept as text. The getters parse the text, whatever the type tag says.</summary>
public class SingleField
{
    public FieldType m_type;
    public string m_content = "";
    public string? m_enumType;

    /// <summary>
    /// Does not run Reset: the tag has its zero value and the content is empty until the caller
    /// sets them.
    /// </summary>
    public SingleField()
    {
    }

    public SingleField(FieldType type, string? content, string? enumType = null)
    {
        // Tag and enum name go in before Reset, which reads both. A null content gives "0|0" for
        // Vector2, and throws InvalidOperationException for an enum whose type is not found.
        m_type = type;
        m_enumType = enumType;
        if (content is null)
            Reset();
        else
            m_content = content;
    }

    public SingleField(string? value) : this(FieldType.String, value) { }

    /// <summary>
    /// The invariant culture keeps the stored text the same on every machine.
    /// </summary>
    public SingleField(int value) : this(FieldType.Int, value.ToString(CultureInfo.InvariantCulture)) { }

    public SingleField(float value) : this(FieldType.Float, value.ToSaveString()) { }

    public SingleField(bool value) : this(FieldType.Bool, value.ToString()) { }

    public SingleField(Vec2 value) : this(FieldType.Vector2, value.ToSaveString()) { }

    public SingleField(Vec3 value) : this(FieldType.Vector3, value.ToSaveString()) { }

    public SingleField(Color value) : this(FieldType.Color, value.ToSaveString()) { }

    public SingleField(List<string> values) : this(FieldType.StringArray, values.ToSaveString()) { }

    /// <summary>
    /// Keeps the short type name, without namespace, so the later lookup has only that to go by.
    /// </summary>
    public SingleField(Enum value) : this(FieldType.Enum, value.ToString(), value.GetType().Name) { }

    /// <summary>Sets the content to the default of the type; types without one keep theirs.</summary>
    public void Reset() => m_content = m_type switch
    {
        FieldType.Bool => bool.FalseString,
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => "0|0",
        FieldType.Vector3 => "0|0|0",
        FieldType.Color => "1|1|1|1",
        FieldType.Enum => Enum.GetNames(GetEnumType() ?? throw new InvalidOperationException("EnumType is Null! "))[0],
        _ => m_content,
    };

    public string GetString() => m_content;

    public int GetInt() => ParseTool.GetInt(m_content);

    public float GetFloat() => ParseTool.GetFloat(m_content);

    public bool GetBool() => ParseTool.GetBool(m_content);

    public Vec2 GetVector2() => ParseTool.String2Vector2(m_content);

    public Vec3 GetVector3() => ParseTool.String2Vector3(m_content);

    public Color GetColor() => ParseTool.String2Color(m_content);

    public string[] GetStringArray() => ParseTool.String2StringArray(m_content);

    /// <summary>
    /// Null when no enum name is set; Reset and GetEnum each turn a null into their own exception.
    /// </summary>
    public Type? GetEnumType() =>
        string.IsNullOrEmpty(m_enumType) ? null : TypeLookup.Anywhere(m_enumType, typeof(Enum));

    /// <summary>
    /// Empty content, an unknown type and an unknown member name all end as FormatException, so
    /// callers need to catch just one kind.
    /// </summary>
    public Enum GetEnum()
    {
        if (string.IsNullOrEmpty(m_content))
            throw new FormatException("GetEnum Fail Content is null !");

        var type = GetEnumType() ?? throw new FormatException($"GetEnum Fail GetEnumType() is null !\u3000->{m_enumType}<-");
        try
        {
            // Enum.Parse is case-sensitive and also takes numbers: "7" succeeds even if no member
            // has that value.
            return (Enum)Enum.Parse(type, m_content);
        }
        catch (Exception error) when (error is ArgumentException or OverflowException)
        {
            throw new FormatException(
                $"Enum Parse Fail! EnumType is ->{m_enumType}<-  GetEnumType() is ->{type}<- Content is ->{m_content}<-\n{error.Message}",
                error);
        }
    }

    /// <summary>
    /// Typed content is parsed and written again, so malformed text throws here instead of being
    /// shown. Strings and arrays come back as stored.
    /// </summary>
    public string GetShowString() => m_type switch
    {
        FieldType.Bool => GetBool().ToString(),
        FieldType.Int => GetInt().ToString(CultureInfo.InvariantCulture),
        FieldType.Float => GetFloat().ToSaveString(),
        FieldType.Vector2 => GetVector2().ToString(),
        FieldType.Vector3 => GetVector3().ToString(),
        FieldType.Color => GetColor().ToString(),
        FieldType.Enum => GetEnum().ToString(),
        _ => m_content,
    };
}
