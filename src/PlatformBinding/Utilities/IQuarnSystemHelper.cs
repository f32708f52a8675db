namespace PlatformBinding.Utilities;

/// <summary>The state of the platform's client.</summary>
public interface IQuarnSystemHelper
{
    QuarnSystemState GetPlatformSystemState();
}
