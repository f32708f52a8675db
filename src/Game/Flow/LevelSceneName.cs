using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Flow;

/// <summary>The name of a level's scene taken apart: "HL2-3-pre" is the hard copy of chapter 2, level 3, at its prologue.</summary>
public readonly partial record struct LevelSceneName(bool IsHard, int Chapter, int Level, string Map)
{
    public const string Prologue = "pre";
    public const string FirstMap = "1";
    public const string Epilogue = "end";

    /// <summary>The number of a playable map; -1 for a plot scene.</summary>
    public int MapNumber => int.TryParse(Map, CultureInfo.InvariantCulture, out var number) ? number : -1;

    /// <summary>Orders scenes by how far into the game they are. The whole hard line comes after the normal one.</summary>
    public (bool, int, int, int) Progress => (IsHard, Chapter, Level, Map == Epilogue ? int.MaxValue : MapNumber);

    [GeneratedRegex(@"^(H?)L([0-9]{1,9})-([0-9]{1,9})-(pre|end|[0-9]{1,9})\z")]
    private static partial Regex Grammar { get; }

    /// <summary>Null for a name that is not a level's.</summary>
    public static LevelSceneName? Parse(string? name) => Grammar.Match(name ?? "") is { Success: true, Groups: var parts }
        ? new LevelSceneName(parts[1].Length > 0, ParseTool.GetInt(parts[2].Value), ParseTool.GetInt(parts[3].Value), parts[4].Value)
        : null;

    public static bool IsOfHardLine(string? name) => name?.Contains("HL") ?? false;

    public override string ToString() => $"{(IsHard ? "HL" : "L")}{Chapter}-{Level}-{Map}";
}
