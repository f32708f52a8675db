using System.Text.Json;

namespace Game.Framework.Texts;

/// <summary>
/// Reads JSON tables that may be split over several files: the one at a path, and those in a folder of the same name. A bad entry is
/// reported and skipped; the others still count.
/// </summary>
public static class JsonResource
{
    public static void LogFault(Location at, string fault) => Log.Fault(at.Error(fault).Message);

    /// <summary>Hands each element of the top-level array <paramref name="member"/> to <paramref name="read"/>.</summary>
    public static void ReadEach(ContentStore store, string path, string member, Action<JsonElement> read, Action<Location, string> report)
    {
        foreach (var file in store.Find(path).Concat(store.Within(path)))
        {
            Attempt(file, report, "", () =>
            {
                using var document = JsonDocument.Parse(file.ReadText());
                var number = 0;
                foreach (var entry in document.RootElement.Member(member).EnumerateArray())
                    Attempt(file, report, $"entry {++number} of \"{member}\": ", () => read(entry));
            });
        }
    }

    public static JsonElement Member(this JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) ? value : throw new FormatException($"\"{name}\" is missing");

    /// <summary>A string member; required unless a fallback is given.</summary>
    public static string Text(this JsonElement entry, string name, string? fallback = null)
    {
        if (fallback is not null && !entry.TryGetProperty(name, out _))
            return fallback;
        return entry.Member(name) is { ValueKind: JsonValueKind.String } value
            ? value.GetString()!
            : throw new FormatException($"\"{name}\" must be a string");
    }

    public static void AddUnique<T>(this Dictionary<string, T> map, string id, T value)
    {
        if (!map.TryAdd(id, value))
            throw new FormatException($"the id \"{id}\" is used twice");
    }

    private static void Attempt(ContentFile file, Action<Location, string> report, string context, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            report(file.At((int)((error as JsonException)?.LineNumber ?? 0) + 1), context + error.Message);
        }
    }
}
