namespace PlatformBinding.Queries;

/// <summary>Whether a filter excludes, requires or ignores a property.</summary>
public enum EnumQuarnOptionalValue
{
    kQuarnOptionalNo = 0,
    kQuarnOptionalYes = 1,
    kQuarnOptionalAny = 2,
}
