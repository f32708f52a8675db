namespace PlatformBinding.Utilities;

/// <summary>The level of a message from the library.</summary>
public enum QuarnWarningMessageLevel
{
    kQuarnWarningMessageLevelWarning = 0,
}
