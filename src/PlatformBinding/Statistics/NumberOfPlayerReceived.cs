namespace PlatformBinding.Statistics;

/// <summary>How many players are online and offline.</summary>
public class NumberOfPlayerReceived : EventBase
{
    public int online_number;
    public int offline_number;
}
