namespace PlatformBinding.Storage;

/// <summary>The player's cloud quota.</summary>
public class AsyncQueryQuotaResult : EventBase
{
    public ulong available_quota;
    public ulong total_quota;
}
