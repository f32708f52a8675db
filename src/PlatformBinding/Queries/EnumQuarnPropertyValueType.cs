namespace PlatformBinding.Queries;

/// <summary>How a metadata value is read for comparing.</summary>
public enum EnumQuarnPropertyValueType
{
    kQuarnPropertyValueTypeString = 1,
    kQuarnPropertyValueTypeInt = 2,
    kQuarnPropertyValueTypeDouble = 3,
}
