/*
 * Looks up the device's model identifier in a table of prefix and number ranges, and keeps the
 * profile and grade it finds. InitData must come before the first query, because Identify runs
 * while Profile is empty and its answer is then reused. Fits splits the identifier and Within
 * checks each number.
 */
namespace Game.Presentation.Grading;

/// <summary>Grades a device by the range its model identifier falls in.</summary>
public sealed class IOSDeviceProfileSelector(DeviceInfo device) : DeviceProfileSelector
{
    [AssetPath] public const string ConfigPath = "Data/Config/IOSCommonDeviceProfileConfig";

    private FIOSCommonDeviceProfileConfig config = new();
    /// <summary>
    /// Also the grade that stays when the matching entry names one the enum lacks.
    /// </summary>
    private EVorrikQualityGrade QualityGrade = EVorrikQualityGrade.Grade01;

    public override void InitData()
    {
        config = LoadConfig<FIOSCommonDeviceProfileConfig>(ConfigPath, "IOSCommonDeviceProfile", "IOSCommonDeviceProfile.json");
        GatherFacts(device, "Apple", device.Model, "IOSVersion", device.System);
    }

    public string GetDeviceIDString() => DeviceModel;

    public override string FindMatchingProfile()
    {
        if (Profile == "")
            Identify();
        return Profile;
    }

    public override EVorrikQualityGrade GetDeviceGrade()
    {
        // Called for its side effect: Identify sets QualityGrade along with Profile.
        FindMatchingProfile();
        return QualityGrade;
    }

    /// <summary>
    /// The black list holds profile names, so the device must be identified before Profile is
    /// looked up in it.
    /// </summary>
    public override bool IsInBlackList() => FindMatchingProfile() != "" && config.GradeMatchProfileBlackList.Contains(Profile);

    private static bool Within(string text, string least, string most)
    {
        // Only leading digits count, so "2,3" reads as 2; text without them, or a number too large
        // for an int, reads as 0. A bound that is not a number makes the test fail.
        var number = int.TryParse(string.Concat(text.TakeWhile(char.IsAsciiDigit)), out var digits) ? digits : 0;
        return int.TryParse(least, out var low) && int.TryParse(most, out var high) && number >= low && number <= high;
    }

    private void Identify()
    {
        if (config.GradeMatchProfileWhiteList.FirstOrDefault(entry => Fits(entry.Match)) is not { } match)
        {
            // What the table does not know is newer than the table.
            (Profile, QualityGrade) = ("NEW_UNKNOW", EVorrikQualityGrade.Grade06);
            Log.Warning($"This IOS device type is not supported by IOSDeviceProfile: {DeviceModel}");
            return;
        }
        (Profile, QualityGrade) = (match.Profile, Named<EVorrikQualityGrade>(match.VorrikQualityGrade) ?? QualityGrade);
        Log.Info($"{DeviceModel} -> {Profile} {QualityGrade}");
    }

    private bool Fits(FIOSProfileMatchItem range)
    {
        if (!DeviceModel.StartsWith(range.StartWith, StringComparison.Ordinal))
            return false;
        // With the prefix "Abc", "Abc14,2" gives major "14" and minor "2". Without a comma both
        // are empty and read as 0.
        var (major, minor) = DeviceModel[range.StartWith.Length..].Split(',', 2) is [var before, var after] ? (before, after) : ("", "");
        return Within(major, range.MajorBegin, range.MajorEnd) && Within(minor, range.MinorBegin, range.MinorEnd);
    }
}
