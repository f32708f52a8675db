namespace PlatformBinding.Zones;

/// <summary>The tree of zones, and the one the player has selected.</summary>
public interface IQuarnZoneServerHelper
{
    QuarnZoneID GetPlayerSelectedZoneID();

    QuarnZoneID GetRootZoneID();

    IQuarnZoneServer? OpenZoneServer(QuarnZoneID? zone_id, out QuarnResult result);

    QuarnResult AsyncSwitchPlayerSelectedZone(QuarnZoneID? zone_id);
}
