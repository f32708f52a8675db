/*
 * Converts between text and values for display and comparison; the methods share no changing state
 * and can be called in any order. Both time formats rest on SplitTime, so they round alike. Input
 * that cannot be read mostly yields a fallback, such as the zero numeral, white or a logged 0, but
 * ConvertEnumType throws.
 */
using System.Globalization;

namespace Game.Framework.Helpers;

// Numbers, times, versions and the order of scene names.
public static partial class GlobalFunctions
{
    /// <summary>
    /// Each numeral stands at the index of its own value, which GetDesOfNumber relies on.
    /// </summary>
    private const string ChineseNumerals = "零一二三四五六七八九十";

    /// <summary>Whether scene <paramref name="level"/> comes before <paramref name="curLevel"/>. Map numbers compare as text.</summary>
    public static bool LessScene(string level, string curLevel)
    {
        if (curLevel == GlobalDef.GameStart)
            return false;
        if (level == GlobalDef.GameStart)
            return true;

        var (stage, map) = SplitAtMap(level);
        var (curStage, curMap) = SplitAtMap(curLevel);
        if (stage != curStage)
            return string.CompareOrdinal(stage, curStage) < 0;
        // The arms are tried in order, and only plain maps reach the text comparison. Within a
        // stage "L1-2-3" comes before "L1-2-end" but not before "L1-2-pre".
        return (map, curMap) switch
        {
            ("pre", _) => true,
            ("end", _) or (_, "pre") => false,
            (_, "end") => true,
            _ => string.CompareOrdinal(map, curMap) < 0,
        };

        // "L1-2-pre" is ("l1-2", "pre").
        static (string Stage, string Map) SplitAtMap(string name) =>
            (name[..Math.Min(4, name.Length)].ToLowerInvariant(), name[Math.Min(5, name.Length)..].ToLowerInvariant());
    }

    /// <summary>
    /// Null counts as a number, but empty text, "1.5" and values beyond int do not.
    /// </summary>
    public static bool IsNumberic(string? text) => text is null || int.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Anything outside 1 to 10 gives the zero numeral: 3 gives 三, 11 gives 零.
    /// </summary>
    public static string GetDesOfNumber(int number) => ChineseNumerals[number is >= 1 and <= 10 ? number : 0].ToString();

    /// <summary>Reads "r/g/b"; white when there are fewer parts.</summary>
    public static Color StrToColor(string text) => text.Split('/') is [var r, var g, var b, ..]
        ? new Color(ParseTool.GetInt(r), ParseTool.GetInt(g), ParseTool.GetInt(b))
        : Color.White;

    /// <summary>The member with exactly that name; anything else, numbers too, throws.</summary>
    public static T ConvertEnumType<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new ArgumentException($"\"{name}\" is no {typeof(T).Name}.");

    /// <summary>
    /// Matches do not overlap: "aa" occurs twice in "aaaa".
    /// </summary>
    public static int SubstringCount(string text, string part) => part.Length == 0 ? 0 : text.AsSpan().Count(part);

    public static string GetTime(float seconds) => GetTimeFormat(seconds);

    /// <summary>As 01:02:03.</summary>
    public static string GetTimeFormat(float seconds)
    {
        var (h, m, s) = SplitTime(seconds);
        return $"{h:00}:{m:00}:{s:00}";
    }

    /// <summary>
    /// Hours are left out below one hour: 75 gives "01分:15秒".
    /// </summary>
    public static string GetTimeChineseFormat(float seconds)
    {
        var (h, m, s) = SplitTime(seconds);
        return h < 1 ? $"{m:00}分:{s:00}秒" : $"{h:00}时:{m:00}分{s:00}秒";
    }

    /// <summary>The program's version, as major.minor.</summary>
    public static string GetGameVersion() => typeof(GlobalFunctions).Assembly.GetName().Version!.ToString(2);

    /// <summary>Compares the first two parts: -1 when <paramref name="version1"/> is the newer, 1 when the other is, else 0.</summary>
    public static int CompareGameVersion(string? version1, string? version2)
    {
        // The operands are swapped to make a newer first version negative. Parts compare as
        // numbers: "1.10" against "1.9" gives -1.
        if (Parse(version1) is { } first && Parse(version2) is { } second)
            return Math.Sign(second.CompareTo(first));

        Log.Error($"version compare error: {version1} {version2}");
        // Callers cannot tell this 0 from equal versions; only the log does.
        return 0;

        static (int, int)? Parse(string? version) =>
            version?.Split('.') is [var a, var b, ..] && int.TryParse(a, out var major) && int.TryParse(b, out var minor)
                ? (major, minor)
                : null;
    }

    /// <summary>
    /// Rounds to the nearest whole second, so the result can be up to half a second ahead.
    /// </summary>
    public static long GetUTCTime() => (long)Math.Round((Clock.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Rounds down, not towards zero, to keep minutes and seconds from going negative: 3723.9 gives
    /// (1, 2, 3) and -1 gives (-1, 59, 59).
    /// </summary>
    private static (int Hours, int Minutes, int Seconds) SplitTime(float seconds)
    {
        var hours = (int)MathF.Floor(seconds / 3600);
        var rest = (int)MathF.Floor(seconds) - hours * 3600;
        return (hours, rest / 60, rest % 60);
    }
}
