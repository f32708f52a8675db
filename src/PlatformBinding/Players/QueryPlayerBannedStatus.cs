namespace PlatformBinding.Players;

/// <summary>Whether the player is banned.</summary>
public class QueryPlayerBannedStatus : EventBase
{
    public EnumQuarnPlayerBannedStatus status;
}
