using System.Text;

namespace Engine.Ui;

/// <summary>Where a line may end: after spaces and hyphens, and round any Chinese character as far as its punctuation allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？；：）》」』】”’…—～·%,.!?;:)]";
    private const string NeverLast = "（《「『【“‘([";

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after))
            return false;
        if (Rune.IsWhiteSpace(before))
            return true;

        return !IsOneOf(after, NeverFirst) && !IsOneOf(before, NeverLast)
            && (IsWide(before) || IsWide(after) || (before.Value == '-' && Rune.IsLetter(after)));
    }

    private static bool IsOneOf(Rune rune, string set) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsWide(Rune rune) => rune.Value is (>= 0x2E80 and <= 0xD7FF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;
}
