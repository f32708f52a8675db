using System.Text;
using System.Text.RegularExpressions;

namespace Game.Presentation.Dialogs;

/// <summary>A text with colour tags, from which any beginning can be cut without breaking a tag.</summary>
public sealed partial class ColoredText
{
    private const string ClosingTag = "</color>";

    // For each visible character, the opening tag of its run; every run has a string object of its own.
    private readonly List<(char Value, string? Run)> characters = [];
    private readonly StringBuilder builder = new();

    public ColoredText(string text)
    {
        string? run = null;
        for (var at = 0; at < text.Length;)
        {
            if (text[at] == '<' && Tag.Match(text, at) is { Success: true } tag)
            {
                run = text[at + 1] == '/' ? null : tag.Value;
                at += tag.Length;
            }
            else
            {
                characters.Add((text[at++], run));
            }
        }
    }

    /// <summary>The number of visible characters.</summary>
    public int Length => characters.Count;

    // Only a whole tag is markup. Anything else that begins with "<" is typed as it stands, so that a stray "<c" cannot swallow
    // the sixteen characters after it. Colours may leave out their alpha.
    [GeneratedRegex(@"\G(<color=#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?>|</\w{5}>)")]
    private static partial Regex Tag { get; }

    public bool IsBlank(int index) => characters[index].Value is '\n' or ' ' or '\u3000';

    /// <summary>The first visible characters, with every run that they open closed again.</summary>
    public string Beginning(int count)
    {
        builder.Clear();
        string? open = null;
        for (var i = 0; i < count; i++)
        {
            var (value, run) = characters[i];
            if (!ReferenceEquals(run, open))
                builder.Append(open is null ? "" : ClosingTag).Append(run);
            open = run;
            builder.Append(value);
        }

        return builder.Append(open is null ? "" : ClosingTag).ToString();
    }
}
