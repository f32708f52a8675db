using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Framework.Tables;

/// <summary>Reads the JSON tables under "Data/" into records whose public fields carry the keys' names.</summary>
public static class JsonTable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Reads a table on a worker thread and throws the rows away: the first read of a kind builds its readers and compiles
    /// their code, which takes long enough to show as a hitch in the frame that reads the table. A read that fails only
    /// leaves that cost where it was; the real one reports the fault.
    /// </summary>
    public static Task Prepare<T>(string path, string? key = null) => Prepare(path, text => Read<T>(text, key));

    /// <inheritdoc cref="Prepare{T}(string, string?)"/>
    /// <param name="read">Reads the table's text as the real read does.</param>
    public static Task Prepare(string path, Action<string> read)
    {
        // The store is looked up here, on the game's thread; its files read their text on any thread.
        var files = Assets.Store.Find(path).Where(static file => file.Extension == ".json").ToArray();
        return Task.Run(() =>
        {
            try
            {
                foreach (var file in files)
                    read(file.ReadText());
            }
            catch (Exception)
            {
            }
        });
    }

    /// <summary>The rows under a key, or at the top; none for a missing table, and none with a logged fault for a malformed one.</summary>
    public static List<T> Rows<T>(string path, string? key = null)
    {
        if (Assets.TryLoad<TextAsset>(path) is not { } table)
            return [];
        try
        {
            return Read<T>(table.Text, key);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Fault($"The table {path} is malformed: {error.Message}");
            return [];
        }
    }

    private static List<T> Read<T>(string text, string? key)
    {
        using var json = JsonDocument.Parse(text);
        return (key == null ? json.RootElement : json.RootElement.GetProperty(key)).Deserialize<List<T>>(Format) ?? [];
    }
}
