namespace PlatformBinding.Core;

/// <summary>The values that name nothing.</summary>
public enum EnumQuarnIDValue
{
    kInvalidQuarnId = 0,
    kInvalidGameId = 0,
}
