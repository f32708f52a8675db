/*
 * Walks the text once and stamps each letter with the style in force at that point. Apply changes
 * that style for a tag, and a stack keeps the style outside each open tag for Close to bring back.
 * A tag that Apply refuses stays in the text, character by character.
 */
using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>Reads the tags of rich text: color (or a bare #hex), b, i, u, size, link and rotate. Any other tag is just text.</summary>
internal static class Markup
{
    public static void Parse(string text, bool rich, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Stack<(string Tag, TextStyle Outer)>? open = null;
        for (var i = 0; i < text.Length;)
        {
            if (rich && text[i] == '<' && text.IndexOf('>', i) is var end and > 0 && Apply(text[(i + 1)..end], ref style, open ??= []))
            {
                i = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // Carriage returns are dropped, so a Windows line ending gives one line break. The
            // index still counts them and the tags, as it is a place in the raw text.
            if (rune.Value != '\r')
                letters.Add(new Letter(rune, style, i));
            i += length;
        }
    }

    private static bool Apply(string tag, ref TextStyle style, Stack<(string Tag, TextStyle Outer)> open)
    {
        if (tag.StartsWith('/'))
            return Close(tag[1..], ref style, open);

        // A bare "#ff0000" is read as color, so /color closes it. Splitting into two at most keeps
        // later equals signs: "link=a=b" has the value "a=b".
        string[] parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
        if (Open(parts[0], parts is [_, var value] ? value.Trim('"', '\'') : "", style) is not { } inner)
            return false;

        open.Push((parts[0], style));
        style = inner;
        return true;
    }

    private static TextStyle? Open(string name, string value, TextStyle style) => name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "link" => style with { Link = value },
        "color" when ReadColor(value) is { } color => style with { Color = color },
        "size" when ReadNumber(value) is > 0 and < 1000 and var size => style with { Size = size },
        "rotate" when ReadNumber(value) is { } degrees => style with { Rotation = degrees },
        _ => null,
    };

    /// <summary>Closing a tag also closes those left open inside it.</summary>
    private static bool Close(string name, ref TextStyle style, Stack<(string Tag, TextStyle Outer)> open)
    {
        // A stray closing tag of a known name vanishes, while an unknown one is refused and shown
        // as text.
        if (!open.Any(entry => entry.Tag == name))
            return name is "b" or "i" or "u" or "link" or "color" or "size" or "rotate";

        string tag;
        // With b and then i open, /b pops i, which restores bold, and then b, which restores the
        // style before both. The check above ensures that the name turns up before the stack runs
        // out.
        do
            (tag, style) = open.Pop();
        while (tag != name);
        return true;
    }

    private static float? ReadNumber(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private static Color? ReadColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Gray,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
