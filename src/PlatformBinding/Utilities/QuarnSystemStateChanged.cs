namespace PlatformBinding.Utilities;

/// <summary>The state of the platform's client has changed.</summary>
public class QuarnSystemStateChanged : EventBase
{
    public QuarnSystemState state;
}
