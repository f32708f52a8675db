using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Game.Framework.Records;

/// <summary>The account's saved data: named records, one file each, read on first use and written whole on every change.</summary>
public static class RecordManager
{
    public const string ExpandName = "json";

    private static readonly Deserializer des = new();

    // By file path, so that a change of account can never answer from the last one's records.
    private static readonly Dictionary<string, RecordTable> s_recordCache = [];

    public static RecordTable GetData(string recordName)
    {
        var folder = GlobalFunctions.GetReadlySavePath();
        var path = PathOf(folder, recordName);
        if (!s_recordCache.TryGetValue(path, out var table))
        {
            Log.Info($"存档路径{path}:{DataFolder.Root}");
            s_recordCache[path] = table = Load(path);
            table.Folder = folder;
        }

        return table;
    }

    /// <summary>Writes a record; after a wipe nothing is, until the next login, so that the wiped progress cannot come back.</summary>
    /// <param name="onWritten">Hears, on the writer's thread, that the record is on the disk.</param>
    public static void SaveData(string recordName, RecordTable table, Action? onWritten = null)
    {
        if (!GameMgr.IsWiped)
            ResourceIOTool.WriteStringByFileLater(
                PathOf(table.Folder ?? GlobalFunctions.GetReadlySavePath(), recordName), RecordTable.Serialize(table), onWritten);
    }

    public static void CleanRecord(string recordName) => Change(recordName, table => table.Clear());

    /// <summary>Deletes everything in the account's folder.</summary>
    public static void CleanAllRecord()
    {
        SafeFile.Settle();
        FileTool.DeleteDirectory(GlobalFunctions.GetSavePath());
        CleanCache();
    }

    /// <summary>Has the next access read the files again.</summary>
    public static void CleanCache() => s_recordCache.Clear();

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetStringRecord(string recordName, string key, string? defaultValue) =>
        GetData(recordName).GetRecord(key, defaultValue);

    public static int GetIntRecord(string recordName, string key, int defaultValue) => GetData(recordName).GetRecord(key, defaultValue);

    public static bool GetBoolRecord(string recordName, string key, bool defaultValue) => GetData(recordName).GetRecord(key, defaultValue);

    public static float GetFloatRecord(string recordName, string key, float defaultValue) =>
        GetData(recordName).GetRecord(key, defaultValue);

    public static Vec2 GetVector2Record(string recordName, string key, Vec2 defaultValue) =>
        GetData(recordName).GetRecord(key, defaultValue);

    public static Vec3 GetVector3Record(string recordName, string key, Vec3 defaultValue) =>
        GetData(recordName).GetRecord(key, defaultValue);

    public static Color GetColorRecord(string recordName, string key, Color defaultValue) =>
        GetData(recordName).GetRecord(key, defaultValue);

    public static T GetTRecord<T>(string recordName, string key, T defaultValue) =>
        GetData(recordName).Read(key, defaultValue, des.Deserialize<T>);

    /// <summary>A stored list, less its entries that cannot be read: each of those is named and dropped, and the others kept.</summary>
    public static List<T> GetTListRecord<T>(string recordName, string key, List<T> defaultValue) =>
        GetTListRecord(GetData(recordName), key, defaultValue);

    /// <inheritdoc cref="GetTListRecord{T}(string, string, List{T})"/>
    /// <remarks>
    /// A table read from its file keeps that file aside the first time a list drops an entry, and writes it again with what is
    /// sound: the next save would write over the entry, and nothing would be left of the file as it was.
    /// </remarks>
    public static List<T> GetTListRecord<T>(RecordTable table, string key, List<T> defaultValue)
    {
        var dropped = 0;
        var list = table.Read(key, defaultValue, text => ReadList<T>(key, text, () => dropped++));
        if (dropped > 0 && table.FilePath is { } path)
        {
            table.FilePath = null;
            table[key] = new SingleField(Serializer.Serialize(list));
            SafeFile.SetAside(path, $"{dropped} of the entries of its {Log.Quote(key)} cannot be read",
                Encoding.UTF8.GetBytes(RecordTable.Serialize(table)));
        }
        return list;
    }

    /// <summary>
    /// Stores a value and writes the record. Anything but a string, number, flag, vector or colour is stored as its JSON.
    /// </summary>
    public static void SaveRecord<T>(string recordName, string key, T value)
    {

        var field = value switch
        {
            null when typeof(T) == typeof(string) => new SingleField(),
            string text => new SingleField(text),
            int number => new SingleField(number),
            bool flag => new SingleField(flag),
            float number => new SingleField(number),
            Vec2 vector => new SingleField(vector),
            Vec3 vector => new SingleField(vector),
            Color color => new SingleField(color),
            _ => new SingleField(Serializer.Serialize(value)),
        };
        // The level is said to be saved once it is on the disk: a kill just after the line must not lose it.
        Change(recordName, table => table[key] = field, key == "Level" ? () => Log.Info($"SaveRecord level : {value} ") : null);
    }

    private static List<T> ReadList<T>(string key, string text, Action onDropped)
    {
        using var document = ParseJson(text);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new FormatException("It is no list.");

        var list = new List<T>();
        var number = 0;
        foreach (var entry in document.RootElement.EnumerateArray())
        {
            number++;
            try
            {
                list.Add(des.Deserialize<T>(entry.GetRawText()));
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                Log.Error($"Entry {number} of the saved {Log.Quote(key)}, {Log.Shorten(entry.GetRawText(), 120)}, cannot be read and is dropped: {error.Message}");
                onDropped();
            }
        }
        return list;

        static JsonDocument ParseJson(string text)
        {
            try
            {
                return JsonDocument.Parse(text);
            }
            catch (JsonException error)
            {
                throw new FormatException(error.Message, error);
            }
        }
    }

    private static string PathOf(string folder, string recordName) => PathTool.GetRelativelyPath(folder, recordName, ExpandName);

    private static void Change(string recordName, Action<RecordTable> change, Action? onWritten = null)
    {
        var table = GetData(recordName);
        change(table);
        SaveData(recordName, table, onWritten);
    }

    private static RecordTable Load(string path)
    {
        // A save still on its way to the disk is the record as it stands, and is read from there: waiting for the disk to take it
        // would hold up the frame, for as long as a busy disk takes to flush.
        var waiting = SafeFile.TextWaiting(path);
        if (waiting == null && !File.Exists(path))
            return [];

        // A file that cannot be read comes back empty, which counts as damage too, as does one cut to nothing.
        var damage = new List<string>();
        var table = RecordTable.Analysis(waiting ?? ResourceIOTool.ReadStringByFile(path), damage.Add);
        table.FilePath = path;
        if (damage.Count == 0)
            return table;

        SafeFile.SetAside(path, string.Join("; ", damage), table.Count > 0 ? Encoding.UTF8.GetBytes(RecordTable.Serialize(table)) : null);
        table.WasSetAside = true;
        return table;
    }
}
