/*
 * Checks how the device selectors turn a JSON table and a device's data into a quality grade. The
 * Grade helper puts a table at the selector's config path in a runtime of its own, calls InitData
 * to read it, and only then asks for the grade. The tables are pieces written in single quotes,
 * which the cases join and the helper completes with braces and double quotes.
 */
using static Game.Presentation.Grading.EVorrikQualityGrade;

namespace Tests.Presentation;

public sealed class DeviceGradingTests
{
    /// <summary>
    /// A score of 40 lies between 30 and 50 and so earns Grade04. The text ends in a comma, so
    /// another piece has to follow it.
    /// </summary>
    private const string Thresholds = """
        'MaxScore': 100, 'GradeScoreProfileName': [
          { 'ProfileName': 'a', 'VorrikQualityGrade': 'Grade02', 'Score': 0 },
          { 'ProfileName': 'b', 'VorrikQualityGrade': 'Grade04', 'Score': 30 },
          { 'ProfileName': 'c', 'VorrikQualityGrade': 'Grade06', 'Score': 50 }],
        """;

    private const string Even = "'GradeScoreTypePercentage': [{ 'value': 0.5 }, { 'value': 0.5 }]";

    /// <summary>
    /// The device's 2900 MB count as no more than 3 GB, so this match sets the score to 40.
    /// </summary>
    private const string CappedByMemory = """
        'GradeScoreTypePercentage': [{ 'value': 1 }, { 'value': -1 }], 'GradeMatchProfile': [{ 'ScoreType': 'GST_Memory', 'Score': 40,
          'Match': [{ 'SourceType': 'SRC_MemorySizeInGB', 'CompareType': 'CMP_LessEqual', 'MatchString': '3' }] }]
        """;

    /// <summary>
    /// The first pattern captures 640 from "Chip 640" and the second compares that capture with 99.
    /// This must be done by number, since as text "640" sorts before "99". The listed grade then
    /// wins over the thresholds.
    /// </summary>
    private const string ListedByGpu = """
        'GradeMatchProfileWhiteList': [{ 'Profile': 'w', 'VorrikQualityGrade': 'Grade08', 'Match': [
          { 'SourceType': 'SRC_GpuFamily', 'CompareType': 'CMP_Regex', 'MatchString': 'Chip ([0-9]+)' },
          { 'SourceType': 'SRC_PreviousRegexMatch', 'CompareType': 'CMP_Greater', 'MatchString': '99' }] }]
        """;

    private static readonly DeviceInfo Device = new("Chip 640", "3.2", "Maker Slate", "Android OS 11", 2900, 8, 2000);

    [Theory]
    [InlineData(Thresholds + Even, Grade06)]
    [InlineData(Thresholds + CappedByMemory, Grade04)]
    [InlineData(Thresholds + ListedByGpu, Grade08)]
    [InlineData("'GradeMatchProfileWhiteList': [{ 'Profile': 'w', 'VorrikQualityGrade': 'grade08', 'Match': [] }]", Grade01)]
    [InlineData("'GradeMatchProfileWhiteList': [{ 'Profile': 'w' }]", Grade01)]
    [InlineData("'GradeScoreProfileName': null", Grade01)]
    [InlineData("", Grade01)]
    public void A_table_grades_the_device_and_a_damaged_one_grades_it_low(string table, EVorrikQualityGrade grade) =>
        Assert.Equal(grade, Grade(new AndroidDeviceProfileSelector(Device), AndroidDeviceProfileSelector.ConfigPath, table));

    /// <summary>
    /// Model 12,3 lies within 12,1 to 12,5 and takes the listed grade; 12,6 is just outside and
    /// gets Grade06, which the table does not mention.
    /// </summary>
    [Theory]
    [InlineData("Slate12,3", Grade03)]
    [InlineData("Slate12,6", Grade06)]
    public void A_model_is_graded_by_its_range(string model, EVorrikQualityGrade grade) =>
        Assert.Equal(grade, Grade(new IOSDeviceProfileSelector(Device with { Model = model }), IOSDeviceProfileSelector.ConfigPath, """
            'GradeMatchProfileWhiteList': [{ 'Profile': 'p', 'VorrikQualityGrade': 'Grade03',
              'Match': { 'StartWith': 'Slate', 'MajorBegin': '12', 'MajorEnd': '12', 'MinorBegin': '1', 'MinorEnd': '5' } }]
            """));

    [Fact]
    public void The_weakest_desktop_is_still_high_end()
    {
        using var engine = new TestRuntime();
        var selector = new AndroidDeviceProfileSelector(DeviceInfo.Desktop with { MemoryMb = 1, Cores = 1 });
        selector.InitData();
        Assert.Equal(Grade09, selector.GetDeviceGrade());
    }

    private static EVorrikQualityGrade Grade(IDeviceProfileSelector selector, string path, string table)
    {
        // Each single quote becomes a double one, so a table cannot hold an apostrophe in its
        // text.
        using var engine = new TestRuntime((path + ".json", $"{{ {table} }}".Replace('\'', '"')));
        selector.InitData();
        return selector.GetDeviceGrade();
    }
}
