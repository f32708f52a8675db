/*
 * Converts cell and record texts into numbers, vectors, colours and arrays, independent of the
 * machine's culture. The flat array readers split at pipes and pass each item to a single-value
 * reader; String2Array does the same through ReadLevel, which recurses once per separator and
 * builds nested arrays. Malformed text throws, whereas an unsupported type is logged and gives
 * null, so callers have two kinds of failure to handle.
 */
using System.Globalization;

namespace Game.Framework.Tables;

/// <summary>Reads values from the texts that tables and records keep. Malformed text throws.</summary>
public static class ParseTool
{
    public static readonly string[] c_NullStringArray = [];

    /// <summary>
    /// Only the word null, in any case, becomes null; an empty text stays empty.
    /// </summary>
    public static string? GetString(string? value) => IsNullWord(value) ? null : value;

    public static bool GetBool(string value) => bool.Parse(value);

    public static int GetInt(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// This style allows a sign, a decimal point and an exponent but no thousands separators, so
    /// "1,5" throws instead of being read as 15.
    /// </summary>
    public static float GetFloat(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vec2 String2Vector2(string value)
    {
        var parts = ReadParts(value, 2, 2, "Vector2");
        return new Vec2(parts[0], parts[1]);
    }

    public static Vec3 String2Vector3(string value)
    {
        var parts = ReadParts(value, 3, 3, "Vector3");
        return new Vec3(parts[0], parts[1], parts[2]);
    }

    public static Color String2Color(string value)
    {
        var parts = ReadParts(value, 3, 4, "Color");
        // Alpha is 1 when only three parts are given: "1,0,0" is an opaque red.
        return new Color(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : 1);
    }

    /// <summary>
    /// These spellings are matched exactly and only against the whole text; in "a|null" the second
    /// item stays the word null.
    /// </summary>
    public static string[] String2StringArray(string? value) =>
        value is null or "" or "null" or "Null" or "NULL" or "None" ? c_NullStringArray : value.Split('|');

    /// <summary>
    /// Only null or empty text gives an empty array here; the word null reaches GetInt and throws.
    /// </summary>
    public static int[] String2IntArray(string? value) => string.IsNullOrEmpty(value) ? [] : Array.ConvertAll(value.Split('|'), GetInt);

    public static float[] String2FloatArray(string? value) => Array.ConvertAll(String2StringArray(value), GetFloat);

    public static bool[] String2BoolArray(string? value) => Array.ConvertAll(String2StringArray(value), GetBool);

    /// <summary>
    /// The pipe already separates the items, so the parts of each vector need commas: "1,2|3,4"
    /// gives (1, 2) and (3, 4).
    /// </summary>
    public static Vec2[] String2Vector2Array(string? value) => Array.ConvertAll(String2StringArray(value), String2Vector2);

    public static Vec3[] String2Vector3Array(string? value) => Array.ConvertAll(String2StringArray(value), String2Vector3);

    /// <summary>Splits at the pipe and then at each of <paramref name="separators"/>, giving one level of arrays per split.</summary>
    public static Array? String2Array(FieldType fieldType, string? value, char[] separators)
    {
        var element = fieldType switch
        {
            FieldType.StringArray => typeof(string),
            FieldType.IntArray => typeof(int),
            FieldType.FloatArray => typeof(float),
            FieldType.BoolArray => typeof(bool),
            FieldType.Vector2Array => typeof(Vec2),
            FieldType.Vector3Array => typeof(Vec3),
            _ => null,
        };
        // The pipe is the outermost level, so even without further separators the result is a flat
        // array rather than a single value.
        if (element is not null)
            return ReadLevel(element, IsNullWord(value) ? "" : value ?? "", ['|', .. separators]);

        ReportUnsupported(fieldType, value);
        return null;
    }

    public static object? String2SingleObject(Type type, string value)
    {
        if (type == typeof(string))
            return GetString(value);
        if (type == typeof(int))
            return GetInt(value);
        if (type == typeof(float))
            return GetFloat(value);
        if (type == typeof(bool))
            return GetBool(value);
        if (type == typeof(Vec2))
            return String2Vector2(value);
        if (type == typeof(Vec3))
            return String2Vector3(value);

        ReportUnsupported(type, value);
        return null;
    }

    private static Array ReadLevel(Type element, string value, ReadOnlySpan<char> separators)
    {
        // Each separator after the first wraps the item type in one more array. For int with | and
        // , the items are int[], and "1,2|3" gives [[1, 2], [3]].
        var itemType = element;
        for (var depth = 1; depth < separators.Length; depth++)
            itemType = itemType.MakeArrayType();

        // An empty text means no items, not one empty item. So "1||2" has an empty array in the
        // middle when a further level follows, but throws for int at the last level, where the
        // empty part has to be a number.
        var parts = value.Length == 0 ? [] : value.Split(separators[0]);
        var items = Array.CreateInstance(itemType, parts.Length);
        for (var i = 0; i < parts.Length; i++)
        {
            var item = separators.Length > 1 ? ReadLevel(element, parts[i], separators[1..]) : String2SingleObject(element, parts[i]);
            items.SetValue(item, i);
        }

        return items;
    }

    // Tables separate the parts with commas, records with pipes.
    private static float[] ReadParts(string value, int least, int most, string typeName)
    {
        try
        {
            var parts = value.Split(',', '|');
            // Parts beyond the most allowed are dropped, so "1,2,3" read as a Vector2 gives (1,
            // 2); too few throw, and the catch below adds the whole text to the message.
            return parts.Length >= least
                ? [.. parts.Take(most).Select(GetFloat)]
                : throw new FormatException($"Expected {least} numbers, found {parts.Length}.");
        }
        catch (FormatException error)
        {
            throw new FormatException($"Parse{typeName}: Don't convert value to {typeName} value:{value}\n{error.Message}", error);
        }
    }

    /// <summary>
    /// Calling Equals on the literal lets a null value answer false instead of throwing.
    /// </summary>
    private static bool IsNullWord(string? value) => "null".Equals(value, StringComparison.OrdinalIgnoreCase);

    private static void ReportUnsupported(object type, string? value) => Log.Error($"不支持的数据类型：{type} value:{value}");
}
