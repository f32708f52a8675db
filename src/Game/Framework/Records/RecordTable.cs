using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Game.Framework.Records;

/// <summary>
/// One record: typed values by key, in the order they were first set. Its file is a JSON object whose values are strings, each of which
/// holds the JSON of one <see cref="SingleField"/>.
/// </summary>
public class RecordTable : OrderedDictionary<string, SingleField>
{
    private static readonly Deserializer s_fieldReader = new();

    [ThreadStatic] private static StringBuilder? s_text, s_field;

    /// <summary>The account folder this was read from. It goes back there, whoever is logged in by then.</summary>
    internal string? Folder { get; set; }

    /// <summary>The file it was read from, until a value dropped as it is read has had the file kept aside; null for a table from elsewhere.</summary>
    internal string? FilePath { get; set; }

    /// <summary>Its file was damaged when it was read, and has been set aside.</summary>
    public bool WasSetAside { get; internal set; }

    /// <summary>
    /// Reads as much of a file's text as is sound, and tells <paramref name="onDamage"/> about the rest: a value that cannot be read
    /// costs only itself, and a file cut short keeps every whole value before the cut.
    /// </summary>
    public static RecordTable Analysis(string data, Action<string>? onDamage = null)
    {
        var table = new RecordTable();
        if (Read(data, table, onDamage) is not { } fault)
            return table;
        onDamage?.Invoke(fault);
        var whole = new RecordTable();
        return JsonSalvage.WholePart(data) is { } part && Read(part, whole, onDamage) == null ? whole : table;
    }

    /// <summary>Fills a table from a file's text; says why the text as a whole cannot be read, if it cannot.</summary>
    private static string? Read(string data, RecordTable table, Action<string>? onDamage)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ReadField(member.Value) is { } field)
                    table[member.Name] = field;
                else
                    onDamage?.Invoke($"the value of \"{member.Name}\" cannot be read");
            }
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            table.Clear();
            return error.Message;
        }
    }

    public static string Serialize(RecordTable table)
    {
        // A level's end saves a record several times over; the builders are kept, so that each save costs only its text.
        var text = (s_text ??= new()).Clear().Append('{');
        var inner = s_field ??= new();
        foreach (var (key, field) in table)
        {
            if (text.Length > 1)
                text.Append(',');
            text.AppendJsonString(key).Append(':').AppendJsonString(WriteField(inner.Clear(), field));
        }

        return text.Append('}').ToString();
    }

    public SingleField GetRecord(string key) =>
        TryGetValue(key, out var field) ? field : throw new KeyNotFoundException("RecordTable Not Find " + key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetRecord(string key, string? defaultValue) => Read(key, defaultValue, text => text);

    public int GetRecord(string key, int defaultValue) => Read(key, defaultValue, ParseTool.GetInt);

    public bool GetRecord(string key, bool defaultValue) => Read(key, defaultValue, ParseTool.GetBool);

    public float GetRecord(string key, float defaultValue) => Read(key, defaultValue, ParseTool.GetFloat);

    public Vec2 GetRecord(string key, Vec2 defaultValue) => Read(key, defaultValue, ParseTool.String2Vector2);

    public Vec3 GetRecord(string key, Vec3 defaultValue) => Read(key, defaultValue, ParseTool.String2Vector3);

    public Color GetRecord(string key, Color defaultValue) => Read(key, defaultValue, ParseTool.String2Color);

    public void SetRecord(string key, string? value) => this[key] = new SingleField(value);

    public void SetRecord(string key, int value) => this[key] = new SingleField(value);

    public void SetRecord(string key, bool value) => this[key] = new SingleField(value);

    public void SetRecord(string key, float value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vec2 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vec3 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Color value) => this[key] = new SingleField(value);

    public void SetEnumRecord(string key, Enum value) => SetRecord(key, value.ToString());

    /// <summary>One malformed value must not cost the player the others: it is logged and counts as absent.</summary>
    internal T Read<T>(string key, T defaultValue, Func<string, T> parse)
    {
        if (!TryGetValue(key, out var field))
            return defaultValue;

        try
        {
            return parse(field.m_content) ?? defaultValue;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"The saved value {Log.Quote(key)} is malformed ({Log.Quote(field.m_content)}), so its default is used: {error.Message}");
            return defaultValue;
        }
    }

    private static SingleField? ReadField(JsonElement value)
    {
        try
        {
            var field = s_fieldReader.Deserialize<SingleField?>(value.ToString());
            field?.m_content ??= "";
            return field;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static StringBuilder WriteField(StringBuilder text, SingleField field) => text
        .Append("{\"m_type\":").Append((int)field.m_type)
        .Append(",\"m_content\":").AppendJsonString(field.m_content, asciiOnly: false)
        .Append(",\"m_enumType\":").AppendJsonString(field.m_enumType ?? "", asciiOnly: false)
        .Append('}');
}
