/*
 * Keeps records in a dictionary by key and, beside it, their order in TableIDs and the description
 * of each column by name. Records should enter and leave through AddData, SetData and RemoveData,
 * which keep the dictionary and TableIDs in step; the inherited Add, Remove and Clear know nothing
 * of the list. TableKeys must be filled first, because its first entry tells where a record's key
 * is found.
 */
namespace Game.Framework.Tables;

/// <summary>A tab-separated table: records by the key in their first column, and a type, note and default for each column.</summary>
public partial class DataTable : Dictionary<string, SingleData>
{
    public const char c_split = '\t';
    public const string c_newline = "\r\n";
    public const string c_fieldTypeTableTitle = "type";
    public const string c_noteTableTitle = "note";
    public const string c_defaultValueTableTitle = "default";
    public const char c_EnumSplit = '|';
    public const char c_DataFieldAssetTypeSplit = '&';

    /// <summary>Named in error messages.</summary>
    public string? m_tableName;

    /// <summary>The column names; the first is the key column.</summary>
    public readonly List<string> TableKeys = [];

    /// <summary>The record keys in the order they were added.</summary>
    public readonly List<string> TableIDs = [];

    /// <summary>
    /// A column may be missing from any of these maps. The getters then answer String, no
    /// separators, or null, and the asset kind counts as Data.
    /// </summary>
    public readonly Dictionary<string, FieldType> m_tableTypes = [];
    public readonly Dictionary<string, char[]> m_ArraySplitFormat = [];
    public readonly Dictionary<string, string> m_tableEnumTypes = [];
    public readonly Dictionary<string, DataFieldAssetType> m_fieldAssetTypes = [];
    public readonly Dictionary<string, string> m_noteValue = [];
    public readonly Dictionary<string, string> m_defaultValue = [];

    public FieldType GetFieldType(string key) => IsKeyColumn(key) ? FieldType.String : m_tableTypes.GetValueOrDefault(key);

    public char[] GetArraySplitFormat(string key) => m_ArraySplitFormat.GetValueOrDefault(key, []);

    public string? GetEnumType(string key) => m_tableEnumTypes.GetValueOrDefault(key);

    public string? GetDefault(string key) => m_defaultValue.GetValueOrDefault(key);

    public string? GetNote(string key) => m_noteValue.GetValueOrDefault(key);

    public SingleData? GetLineFromKey(string key) => TryGetValue(key, out var line) ? line : null;

    public void SetFieldType(string key, FieldType type, string? enumType)
    {
        if (IsKeyColumn(key))
            return;

        // A null enum type leaves an earlier one in place; it does not clear it.
        m_tableTypes[key] = type;
        if (enumType is not null)
            m_tableEnumTypes[key] = enumType;
    }

    public void SetAssetTypes(string key, DataFieldAssetType type)
    {
        if (!IsKeyColumn(key))
            m_fieldAssetTypes[key] = type;
    }

    public void SetDefault(string key, string value) => m_defaultValue[key] = value;

    public void SetNote(string key, string note) => m_noteValue[key] = note;

    public void AddData(SingleData line)
    {
        var key = KeyOf(line) ?? throw new ArgumentException("Add SingleData fail! The dataTable dont have MainKey!");
        // Add throws on a duplicate key before TableIDs is touched, so a refused record leaves no
        // stray entry in the order.
        Add(key, Adopt(line, key));
        TableIDs.Add(key);
    }

    /// <summary>Replaces the record of the same key, or adds it.</summary>
    public void SetData(SingleData line)
    {
        var key = KeyOf(line) ?? throw new ArgumentException("Add SingleData fail! The dataTable dont have MainKeyKey!");
        // This has to be asked before the assignment below, which would make the key present. A
        // replaced record keeps its old place in the order.
        if (!ContainsKey(key))
            TableIDs.Add(key);
        this[key] = Adopt(line, key);
    }

    public void RemoveData(string key)
    {
        if (!Remove(key))
            throw new KeyNotFoundException("Add SingleData fail!");
        TableIDs.Remove(key);
    }

    private bool IsKeyColumn(string key) => TableKeys.Count > 0 && TableKeys[0] == key;

    /// <summary>
    /// Null when the table has no columns yet or the record has no value for the first one; both
    /// callers turn that into an exception.
    /// </summary>
    private string? KeyOf(SingleData line) => TableKeys.Count > 0 && line.TryGetValue(TableKeys[0], out var key) ? key : null;

    private SingleData Adopt(SingleData line, string key)
    {
        // A record points to one table at a time: adding it to a second table redirects this link,
        // although the first still holds the record.
        line.data = this;
        line.m_SingleDataKey = key;
        return line;
    }
}
