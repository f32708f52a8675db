using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Web;

/// <summary>
/// JSON for what goes to services, escaping only what JSON requires: the quote, the backslash and the control characters. The
/// default writer also escapes every non-ASCII letter and signs such as + and &lt;, which the other end then reads as noise.
/// </summary>
public static class PlainJson
{
    public static readonly JsonSerializerOptions Options = new() { Encoder = new RequiredOnly() };

    // A text is escaped this many characters at a time. In one piece the writer takes a buffer six times its length for the
    // escaping, which for a whole record sent up is a hundred kilobytes and more.
    private const int Piece = 40;

    [ThreadStatic] private static ArrayBufferWriter<byte>? written;

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The node as UTF-8, byte for byte as <see cref="JsonNode.ToJsonString"/> with <see cref="Options"/> gives it.</summary>
    public static byte[] Bytes(JsonNode node)
    {
        var buffer = written ??= new();
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Options.Encoder }))
            Write(writer, node);
        return buffer.WrittenSpan.ToArray();
    }

    private static void Write(Utf8JsonWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject fields:
                writer.WriteStartObject();
                foreach (var (name, value) in fields)
                {
                    writer.WritePropertyName(name);
                    Write(writer, value);
                }
                writer.WriteEndObject();
                break;
            case JsonArray items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValue value when value.TryGetValue<string>(out var text) && text.Length > Piece:
                WriteInPieces(writer, text);
                break;
            case null:
                writer.WriteNullValue();
                break;
            default:
                node.WriteTo(writer, Options);
                break;
        }
    }

    private static void WriteInPieces(Utf8JsonWriter writer, string text)
    {
        for (var start = 0; start < text.Length;)
        {
            // Never between the halves of a character, which the encoder would take for a broken one.
            var length = Math.Min(Piece, text.Length - start);
            if (start + length < text.Length && char.IsHighSurrogate(text[start + length - 1]))
                length--;
            writer.WriteStringValueSegment(text.AsSpan(start, length), isFinalSegment: start + length == text.Length);
            start += length;
        }
    }

    private sealed unsafe class RequiredOnly : JavaScriptEncoder
    {
        public override int MaxOutputCharactersPerInputCharacter => 6;

        public override bool WillEncode(int unicodeScalar) => unicodeScalar is < 0x20 or '"' or '\\';

        // Half of a character, where text was cut inside one, goes the encoding way too: there it becomes the replacement character,
        // where written as it stands it would end the string.
        public override int FindFirstCharacterToEncode(char* text, int textLength)
        {
            for (var i = 0; i < textLength; i++)
            {
                if (char.IsHighSurrogate(text[i]) && i + 1 < textLength && char.IsLowSurrogate(text[i + 1]))
                    i++;
                else if (WillEncode(text[i]) || char.IsSurrogate(text[i]))
                    return i;
            }
            return -1;
        }

        public override bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
        {
            var escaped = unicodeScalar switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                < 0x20 => $"\\u{unicodeScalar:X4}",
                _ => char.ConvertFromUtf32(unicodeScalar),
            };
            numberOfCharactersWritten = escaped.Length <= bufferLength ? escaped.Length : 0;
            escaped.AsSpan(0, numberOfCharactersWritten).CopyTo(new Span<char>(buffer, bufferLength));
            return numberOfCharactersWritten > 0;
        }
    }
}
