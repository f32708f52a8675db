/*
 * Selects the operator of a RoomInfoListFilterKey. Values start at 1, so a key whose
 * comparison_type is left at its default of 0 names no comparison.
 */
namespace PlatformBinding.Queries;

/// <summary>How a filter compares a value.</summary>
public enum EnumQuarnComparisonType
{
    kQuarnComparisonTypeEqualToOrLessThan = 1,
    kQuarnComparisonTypeLessThan = 2,
    kQuarnComparisonTypeEqual = 3,
    kQuarnComparisonTypeGreaterThan = 4,
    kQuarnComparisonTypeEqualToOrGreaterThan = 5,
    kQuarnComparisonTypeNotEqual = 6,
    kQuarnComparisonTypeIn = 7,
    kQuarnComparisonTypeNotIn = 8,
    kQuarnComparisonTypeFuzzyMatch = 9,
    kQuarnComparisonTypeContain = 10,
    kQuarnComparisonTypeNotContain = 11,
}
