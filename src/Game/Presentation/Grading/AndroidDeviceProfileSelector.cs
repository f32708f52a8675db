/*
 * Matches facts about the device against a JSON table to name its profile, then turns that name
 * into a quality grade. InitData must run first: it loads the table, maps profile names to grades
 * and gathers the facts as text. FindMatchingProfile tries the white list, and if no entry
 * matches, FindMatchingProfileCommon scores the device by type and picks a profile by threshold.
 * Both paths test their rules through AllPass and Compare, but ListFact and ScoreFact offer them
 * different facts.
 */
using System.Text.RegularExpressions;

namespace Game.Presentation.Grading;

/// <summary>Grades a device by the white list, or failing that by its weighted score.</summary>
public sealed class AndroidDeviceProfileSelector(DeviceInfo device) : DeviceProfileSelector
{
    [AssetPath] public const string ConfigPath = "Data/Config/AndroidCommonDeviceProfileConfig";
    private const string SystemPrefix = "Android OS ";
    private const float Uncapped = 999999;

    private readonly Dictionary<string, string> ProfileGradeMap = [];
    private FAndroidCommonDeviceProfileConfig config = new();

    public static Task PrepareConfig() => PrepareConfig<FAndroidCommonDeviceProfileConfig>(ConfigPath);

    public override void InitData()
    {
        config = LoadConfig<FAndroidCommonDeviceProfileConfig>(
            ConfigPath, "AndroidCommonDeviceProfile", "AndroidCommonDeviceProfileConfig.json");
        ProfileGradeMap.Clear();
        // White-list entries are written second, so their grade wins when both lists name the same
        // profile.
        foreach (var entry in config.GradeScoreProfileName)
            ProfileGradeMap[entry.ProfileName] = entry.VorrikQualityGrade;
        foreach (var entry in config.GradeMatchProfileWhiteList)
            ProfileGradeMap[entry.Profile] = entry.VorrikQualityGrade;

        // Only the first space splits: "Desktop X64" gives make "Desktop" and model "X64", while a
        // model without a space leaves the make empty.
        var (make, model) = device.Model.Split(' ', 2) is [var first, var rest] ? (first, rest) : ("", device.Model);
        GatherFacts(device, make, model, "AndroidVersion", device.System.Split(SystemPrefix, 2)[^1]);
    }

    public override string FindMatchingProfile()
    {
        Profile = FindMatchingProfile(config.GradeMatchProfileWhiteList);
        if (Profile == "")
            return Profile = FindMatchingProfileCommon();
        Log.Info($"白名单{Profile}");
        return Profile;
    }

    /// <summary>
    /// The match is run again on each call. A profile missing from the map, or a grade name the
    /// enum lacks, is logged by Named and gives Grade01.
    /// </summary>
    public override EVorrikQualityGrade GetDeviceGrade() =>
        Named<EVorrikQualityGrade>(ProfileGradeMap.GetValueOrDefault(FindMatchingProfile(), ""), separator: "")
        ?? EVorrikQualityGrade.Grade01;

    public override bool IsInBlackList() => FindMatchingProfile(config.GradeMatchProfileBlackList) != "";

    private static bool Compare(string value, ECompareType? comparison, string wanted, ref string capture)
    {
        // Null unless both texts are whole numbers, and an ordering test on null is false. So "8"
        // is less than "10" here, whereas the equality cases compare the texts themselves.
        int? order = int.TryParse(value, out var have) && int.TryParse(wanted, out var want) ? have.CompareTo(want) : null;
        return comparison switch
        {
            ECompareType.CMP_Equal => value == wanted,
            ECompareType.CMP_NotEqual => value != wanted,
            ECompareType.CMP_Less => order < 0,
            ECompareType.CMP_LessEqual => order <= 0,
            ECompareType.CMP_Greater => order > 0,
            ECompareType.CMP_GreaterEqual => order >= 0,
            ECompareType.CMP_Regex => MatchesPattern(value, wanted, ref capture),
            _ => false,
        };
    }

    private static bool MatchesPattern(string value, string pattern, ref string capture)
    {
        try
        {
            var match = Regex.Match(value, pattern);
            // Written even when the match fails or has no group 1, which empties it; a pattern
            // that cannot be parsed keeps the earlier capture.
            capture = match.Groups[1].Value;
            return match.Success;
        }
        catch (RegexParseException error)
        {
            Log.Error($"MatchString config error : {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// The first entry in table order wins, and one with no items matches any device.
    /// </summary>
    private string FindMatchingProfile(FProfileMatch[] list) => list.FirstOrDefault(each => AllPass(each.Match, ListFact))?.Profile ?? "";

    private string FindMatchingProfileCommon()
    {
        var scores = new int[(int)EGradeScoreType.GST_MAX];
        foreach (var rule in config.GradeMatchProfile.Where(rule => AllPass(rule.Match, ScoreFact)))
        {
            // GST_MAX only counts the types and has no score of its own, so a rule that names it is passed over.
            if (Named<EGradeScoreType>(rule.ScoreType) is not ({ } type and < EGradeScoreType.GST_MAX))
                continue;
            // When several rules for one type pass, the last in the table sets its score.
            scores[(int)type] = rule.Score;
            Log.Info($"每项{type}得分{rule.Score}");
        }

        var (sum, cap) = ((float?)null, Uncapped);
        // A type scored below 1, or not at all, counts as half of MaxScore in whole numbers: 5 for
        // a MaxScore of 11. Zip pairs weights with types by position and stops at the shorter
        // list.
        var filledIn = scores.Select(score => score < 1 ? config.MaxScore / 2 : score);
        foreach (var (weight, score) in config.GradeScoreTypePercentage.Zip(filledIn))
        {
            if (weight.value < 0)
                cap = MathF.Min(cap, score);
            else
                sum = (sum ?? 0) + weight.value * score;
        }

        // Weights 0.5, 0.5 and -1 with scores 8, 6 and 4 give sum 7 and cap 4, so the total is 4.
        // With only negative weights the cap itself is the total.
        var total = MathF.Min(sum ?? cap, cap);
        // Takes the last threshold reached, which relies on ascending order; a total below them
        // all gives no profile.
        var profile = config.GradeScoreProfileName.LastOrDefault(threshold => threshold.Score <= total)?.ProfileName ?? "";
        Log.Info($"机型总分{total}分级{profile}");
        return profile;
    }

    /// <summary>An item whose fact the caller does not offer (null) passes.</summary>
    private static bool AllPass(FProfileMatchItem[] items, Func<ESourceType, string, string?> factOf)
    {
        var capture = "";
        // Items run in order and stop at the first failure, so a CMP_Regex item must stand before
        // the SRC_PreviousRegexMatch item that reads its capture.
        return items.All(item => Named<ESourceType>(item.SourceType) is { } source
            && (factOf(source, capture) is not { } value
                || Compare(value, Named<ECompareType>(item.CompareType), item.MatchString, ref capture)));
    }

    private string? ListFact(ESourceType source, string capture) => source switch
    {
        ESourceType.SRC_PreviousRegexMatch => capture,
        ESourceType.SRC_GpuFamily => GPUFamily,
        ESourceType.SRC_GlVersion => GLVersion,
        ESourceType.SRC_AndroidVersion => OSVersion,
        ESourceType.SRC_DeviceMake => DeviceMake,
        ESourceType.SRC_DeviceModel => DeviceModel,
        ESourceType.SRC_VulkanVersion => VulkanVersion,
        ESourceType.SRC_UsingHoudini => UsingHoudini,
        ESourceType.SRC_VulkanAvailable => VulkanAvailable,
        _ => null,
    };

    private string? ScoreFact(ESourceType source, string capture) => source switch
    {
        ESourceType.SRC_GpuFamily => GPUFamily,
        ESourceType.SRC_GlVersion => GLVersion,
        ESourceType.SRC_MemorySizeInGB => MemorySizeInGB,
        ESourceType.SRC_CPUCoreNum => CPUNumCores,
        ESourceType.SRC_CPUMaxFreq => CPUMaxFreq,
        _ => null,
    };
}
