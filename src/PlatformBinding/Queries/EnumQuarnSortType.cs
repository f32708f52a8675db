namespace PlatformBinding.Queries;

/// <summary>The order of a list of rooms or servers.</summary>
public enum EnumQuarnSortType
{
    kQuarnSortTypeAsc = 1,
    kQuarnSortTypeDesc = 2,
    kQuarnSortTypeCloseTo = 3,
    kQuarnSortTypeDistanceNear = 4,
}
