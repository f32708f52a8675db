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
    /// Sets up the reading of rows of this kind on a worker thread: the first read of a kind builds its readers and compiles
    /// their code, which takes long enough to show as a hitch in the frame that reads the table. A set-up that fails only
    /// leaves that cost where it was.
    /// </summary>
    public static Task Prepare<T>() => Task.Run(static () =>
    {
        try
        {
            JsonSerializer.Deserialize<List<T>>("[{}]", Format);
        }
        catch (Exception)
        {
        }
    });

    /// <summary>The rows under a key, or at the top; none for a missing table, and none with a logged fault for a malformed one.</summary>
    public static List<T> Rows<T>(string path, string? key = null)
    {
        if (Assets.TryLoad<TextAsset>(path) is not { } table)
            return [];
        try
        {
            using var json = JsonDocument.Parse(table.Text);
            return (key == null ? json.RootElement : json.RootElement.GetProperty(key)).Deserialize<List<T>>(Format) ?? [];
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Fault($"The table {path} is malformed: {error.Message}");
            return [];
        }
    }
}
