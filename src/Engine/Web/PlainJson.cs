using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Web;

/// <summary>
/// JSON for what goes to services, escaping only what JSON requires: the quote, the backslash and the control characters. The
/// default writer also escapes every non-ASCII letter and signs such as + and &lt;, which the other end then reads as noise.
/// </summary>
public static class PlainJson
{
    public static readonly JsonSerializerOptions Options = new() { Encoder = new RequiredOnly() };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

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
