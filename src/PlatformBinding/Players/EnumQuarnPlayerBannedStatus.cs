namespace PlatformBinding.Players;

/// <summary>Whether the player is banned.</summary>
public enum EnumQuarnPlayerBannedStatus
{
    kQuarnPlayerBannedStatusUnknown = 0,
    kQuarnPlayerBannedStatusNormal = 1,
    kQuarnPlayerBannedStatusBannned = 2,
}
