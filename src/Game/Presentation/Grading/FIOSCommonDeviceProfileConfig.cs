namespace Game.Presentation.Grading;

/// <summary>The table that grades a device by the numbers in its model identifier.</summary>
public sealed record FIOSCommonDeviceProfileConfig
{
    public FIOSProfileMatch[] GradeMatchProfileWhiteList { get; init; } = [];
    public string[] GradeMatchProfileBlackList { get; init; } = [];
}

/// <summary>The profile for a range of models.</summary>
public sealed record FIOSProfileMatch(string Profile, string VorrikQualityGrade, FIOSProfileMatchItem Match);

/// <summary>Identifiers of the form "PrefixMajor,Minor" within inclusive bounds.</summary>
public sealed record FIOSProfileMatchItem(string StartWith, string MajorBegin, string MajorEnd, string MinorBegin, string MinorEnd);
