using System.Globalization;
using System.Text.Json;

namespace Game.Input.Arranging;

/// <summary>The text of "CustomUi.json": an array with the position and the scale factor of each control.</summary>
public static class TouchLayoutFile
{
    public static string Write(IEnumerable<PlaceData> places) =>
        $"[{string.Join(',', places.Select(p => $$"""{"pos":[{{Number(p.pos.X)}},{{Number(p.pos.Y)}}],"scale":{{Number(p.scale)}}}"""))}]";

    /// <summary>Null in the place of an entry that makes no sense.</summary>
    /// <exception cref="JsonException">The text is no JSON array.</exception>
    public static PlaceData?[] Read(string text) =>
        Array.ConvertAll(JsonSerializer.Deserialize<JsonElement[]>(text) ?? throw new JsonException("An array was expected."), ReadEntry);

    private static PlaceData? ReadEntry(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.TryGetProperty("pos", out var pos) && pos.ValueKind == JsonValueKind.Array && pos.GetArrayLength() >= 2
        && entry.TryGetProperty("scale", out var factor)
        && (Number(pos[0]), Number(pos[1]), Number(factor)) is ({ } x, { } y, > 0 and var scale)
            ? new PlaceData(new(x, y), scale, 0)
            : null;

    private static float? Number(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;

    private static string Number(double value)
    {
        var text = value.ToString("G15", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
