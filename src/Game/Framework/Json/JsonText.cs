/*
 * Appends a quoted JSON string to a builder, taking its text from a string or from another
 * builder. Both overloads write the quotes themselves and leave the characters to AppendEscaped.
 */
using System.Text;

namespace Game.Framework.Json;

/// <summary>Writes JSON strings with exactly the escapes that the saved files use.</summary>
internal static class JsonText
{
    /// <param name="asciiOnly">Also escape everything beyond printable ASCII.</param>
    public static StringBuilder AppendJsonString(this StringBuilder text, string value, bool asciiOnly = true) =>
        text.Append('"').AppendEscaped(value, asciiOnly).Append('"');

    /// <inheritdoc cref="AppendJsonString(StringBuilder, string, bool)"/>
    public static StringBuilder AppendJsonString(this StringBuilder text, StringBuilder value, bool asciiOnly = true)
    {
        text.Append('"');
        // Walking the chunks avoids building a string from the value. Escaping looks at one
        // character at a time, so chunk borders do not matter.
        foreach (var chunk in value.GetChunks())
            text.AppendEscaped(chunk.Span, asciiOnly);
        return text.Append('"');
    }

    private static StringBuilder AppendEscaped(this StringBuilder text, ReadOnlySpan<char> value, bool asciiOnly)
    {
        foreach (var c in value)
        {
            _ = c switch
            {
                '"' => text.Append("\\\""),
                '\\' => text.Append(@"\\"),
                '\b' => text.Append(@"\b"),
                '\f' => text.Append(@"\f"),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                _ when c < ' ' || (asciiOnly && c > '~') => text.Append($"\\u{(int)c:x4}"),
                _ => text.Append(c),
            };
        }

        return text;
    }
}
