/*
 * Finds a cell by column name, parses it with ParseTool and reports failure as a FormatException
 * that names the table, column and record. The typed getters hand Read a parser and their message
 * wording, and Read does the lookup, the default and the error handling. The dictionary holds the
 * cells that the record itself has; data supplies the rest, so a column without a cell falls back
 * to the table's default.
 */
namespace Game.Framework.Tables;

/// <summary>One record of a <see cref="DataTable"/>: cell texts by column, read as typed values with the column's default.</summary>
public class SingleData : Dictionary<string, string>
{
    // The getters' error messages differ in how they introduce the column.
    private const string Spaced = "<- key : ->";
    private const string Colon = "<- key :->";
    private const string Bare = "<- key->";

    /// <summary>
    /// May be null while the wanted cells are present, except for GetArray, which asks the table
    /// for the field type and split format.
    /// </summary>
    public DataTable? data;
    public string? m_SingleDataKey;

    /// <summary>
    /// The match is exact and case-sensitive: "NULL" becomes null, but "NONE" comes back unchanged.
    /// </summary>
    public static string? StringFilter(string? content) =>
        content is "Null" or "null" or "NULL" or "nu11" or "none" or "nil" or "" ? null : content;

    public string? GetString(string key) => Read(key, ParseTool.GetString, "GetString", Bare);

    public int GetInt(string key) => Read(key, ParseTool.GetInt, "GetInt", Spaced, showContent: true);

    public float GetFloat(string key) => Read(key, ParseTool.GetFloat, "GetFloat", Colon);

    public bool GetBool(string key) => Read(key, ParseTool.GetBool, "GetBool", Bare, showContent: true);

    public Vec2 GetVector2(string key) => Read(key, ParseTool.String2Vector2, "GetVector2", Bare);

    public Vec3 GetVector3(string key) => Read(key, ParseTool.String2Vector3, "GetVector3", Bare);

    public Color GetColor(string key) => Read(key, ParseTool.String2Color, "GetColor", Bare);

    public string[] GetStringArray(string key) => Read(key, ParseTool.String2StringArray, "GetStringArray", Bare);

    public int[] GetIntArray(string key) => Read(key, ParseTool.String2IntArray, "GetIntArray", Spaced, showContent: true);

    public float[] GetFloatArray(string key) => Read(key, ParseTool.String2FloatArray, "GetFloatArray", Colon);

    public bool[] GetBoolArray(string key) => Read(key, ParseTool.String2BoolArray, "GetBoolArray", Colon);

    public Vec2[] GetVector2Array(string key) => Read(key, ParseTool.String2Vector2Array, "GetVector2", Bare);

    public Vec3[] GetVector3Array(string key) => Read(key, ParseTool.String2Vector3Array, "GetVector3Array", Bare);

    /// <summary>Reads an array column, nested one level for each separator that the column declares.</summary>
    public Array? GetArray(string key) => Read(
        key, text => ParseTool.String2Array(data!.GetFieldType(key), text, data.GetArraySplitFormat(key)), "GetStringArray2", Bare);

    /// <summary>
    /// Only an absent key leads to the default; a cell that is present but empty goes to the parser
    /// as it is.
    /// </summary>
    private T Read<T>(string key, Func<string, T> parse, string getter, string keyLead, bool showContent = false)
    {
        var content = TryGetValue(key, out var cell) ? cell : data?.GetDefault(key);
        try
        {
            // Thrown inside the try on purpose, so that a missing value also leaves as a
            // FormatException with the record's place in it.
            return parse(content ?? throw new KeyNotFoundException(DescribeMissing(key, keyLead)));
        }
        catch (Exception error) when (error is FormatException or OverflowException or KeyNotFoundException)
        {
            // Null content, from a missing value, adds nothing after the label.
            var shown = showContent ? "<- content: ->" + content : "";
            throw new FormatException($"SingleData {getter} Error {DescribeCell(key, keyLead)}{shown}<- \n{error.Message}", error);
        }
    }

    /// <summary>
    /// The lead doubles as the choice of wording: Spaced, used by GetInt and GetIntArray, selects
    /// the first form.
    /// </summary>
    private string DescribeMissing(string key, string keyLead) => keyLead == Spaced
        ? $"Don't Exist Value or DefaultValue {DescribeCell(key, keyLead)}<-"
        : $"Don't Exist Value or DefaultValue by ->{key}<- TableName is : ->{data?.m_tableName}<- singleDataName : ->{m_SingleDataKey}<-";

    private string DescribeCell(string key, string keyLead) =>
        $"TableName is :->{data?.m_tableName}{keyLead}{key}<-  singleDataName : ->{m_SingleDataKey}";
}
