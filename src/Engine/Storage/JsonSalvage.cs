using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>What is whole in a JSON text that was cut short.</summary>
public static class JsonSalvage
{
    /// <summary>
    /// The text up to the end of the last whole value before it goes wrong, with the objects and arrays still open there closed:
    /// a file cut after its sixteenth entry gives those sixteen, and a whole text with junk after it gives the whole text. A
    /// number that ends where the text ends is not taken, as one cut short reads as a smaller one. Null when the text is whole,
    /// or when nothing in it is.
    /// </summary>
    public static string? WholePart(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow });
        var open = new List<bool>();
        (long End, bool[] Open)? whole = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Add(reader.TokenType == JsonTokenType.StartObject);
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.RemoveAt(open.Count - 1);
                        break;
                    case JsonTokenType.PropertyName:
                        continue;
                }
                if (open.Count == 0)
                {
                    // Whole: anything after it but blanks is junk, which the next read throws on.
                    whole = (reader.BytesConsumed, []);
                    continue;
                }
                if (reader.TokenType != JsonTokenType.Number || reader.BytesConsumed < bytes.Length)
                    whole = (reader.BytesConsumed, [.. open]);
            }
            return null;
        }
        catch (JsonException)
        {
            if (whole is not var (end, stillOpen))
                return null;
            var salvaged = new StringBuilder(Encoding.UTF8.GetString(bytes, 0, (int)end));
            for (var i = stillOpen.Length - 1; i >= 0; i--)
                salvaged.Append(stillOpen[i] ? '}' : ']');
            return salvaged.ToString();
        }
    }
}
