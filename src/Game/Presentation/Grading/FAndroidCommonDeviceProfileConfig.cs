namespace Game.Presentation.Grading;

/// <summary>The table that grades a device: by name if it is on the white list, else by a weighted score.</summary>
public sealed record FAndroidCommonDeviceProfileConfig
{
    public int MaxScore { get; init; }

    /// <summary>In ascending score.</summary>
    public FGradeScoreProfileName[] GradeScoreProfileName { get; init; } = [];

    /// <summary>By <see cref="EGradeScoreType"/>.</summary>
    public FGradeScoreTypePercentage[] GradeScoreTypePercentage { get; init; } = [];

    public FGradeProfileMatch[] GradeMatchProfile { get; init; } = [];
    public FProfileMatch[] GradeMatchProfileWhiteList { get; init; } = [];
    public FProfileMatch[] GradeMatchProfileBlackList { get; init; } = [];
}

/// <summary>The profile for devices with at least a score.</summary>
public sealed record FGradeScoreProfileName(string ProfileName, string VorrikQualityGrade, int Score);

/// <summary>The weight of a score type; a negative one makes the type a cap on the total instead.</summary>
public sealed record FGradeScoreTypePercentage(float value, int index = 0);

/// <summary>The score that a type gets when all the items match.</summary>
public sealed record FGradeProfileMatch(string ScoreType, int Score, FProfileMatchItem[] Match);

/// <summary>The profile that a device gets when all the items match.</summary>
public sealed record FProfileMatch(string Profile, FProfileMatchItem[] Match, string VorrikQualityGrade = "");

/// <summary>One comparison of a fact about the device.</summary>
public sealed record FProfileMatchItem(string SourceType, string CompareType, string MatchString);
