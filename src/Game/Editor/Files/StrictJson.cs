/*
 * Extends JsonElement with strict readers and Utf8JsonWriter with the writers that match them, so
 * that a real written here passes the test for reals on reading. Readers refuse a value by
 * throwing. UserMapFile catches what IsBadData accepts and skips that entry, so a new reader must
 * throw one of those kinds.
 */
using System.Globalization;
using System.Text.Json;

namespace Game.Editor.Files;

/// <summary>The editor's files tell reals from integers: a real always has a point or an exponent, and an integer never.</summary>
internal static class StrictJson
{
    /// <summary>Whether an exception says that the text is not what was asked of it.</summary>
    public static bool IsBadData(Exception error) =>
        error is JsonException or FormatException or InvalidOperationException or IndexOutOfRangeException;

    extension(JsonElement json)
    {
        // Null means only that the key is absent: a JSON null comes back as an element, and a
        // parent that is no object throws.
        public JsonElement? Optional(string key) => json.TryGetProperty(key, out var value) ? value : null;

        public JsonElement At(string key) => json.Optional(key) ?? throw new FormatException($"\"{key}\" is missing.");

        public string Text() => json.GetString() ?? throw new FormatException("A text is null.");

        // The raw text is tested because GetSingle alone would take 3 as well as 3.0; 1e99 has its
        // exponent but overflows to infinity, so it is refused too.
        public float Real() => json.GetRawText().AsSpan().ContainsAny(".eE") && json.GetSingle() is var real && float.IsFinite(real)
            ? real
            : throw new FormatException($"{Log.Shorten(json.GetRawText(), 80)} is not a real.");

        // A third element is ignored; a missing one throws IndexOutOfRangeException, which
        // IsBadData covers.
        public Vec2 Pair() => new(json[0].Real(), json[1].Real());

        /// <summary>The parameter with this as its value.</summary>
        public Parameter Into(Parameter parameter) => parameter.type switch
        {
            "enum" when (uint)json.GetInt32() >= parameter.enumDisplayName!.Length => throw new FormatException($"{Log.Shorten(json.GetRawText(), 80)} is no choice."),
            "int" or "enum" => parameter with { valueInt = json.GetInt32() },
            "float" => parameter with { valueFloat = json.Real() },
            "bool" => parameter with { valueBool = json.GetBoolean() },
            "string" => parameter with { valueString = json.Text() },
            _ => parameter,
        };
    }

    extension(Utf8JsonWriter writer)
    {
        public void WriteReal(float value)
        {
            // Fifteen digits bring the same float back; 3 gives "3", which needs ".0" to stay a
            // real, while 1E+20 does not.
            var text = ((double)value).ToString("G15", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny(".E") ? text : text + ".0");
        }

        public void WriteReal(string key, float value)
        {
            writer.WritePropertyName(key);
            writer.WriteReal(value);
        }

        public void WritePair(Vec2 pair)
        {
            writer.WriteStartArray();
            writer.WriteReal(pair.X);
            writer.WriteReal(pair.Y);
            writer.WriteEndArray();
        }
    }
}
