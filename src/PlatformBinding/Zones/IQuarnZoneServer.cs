namespace PlatformBinding.Zones;

/// <summary>One zone: its names, addresses, children and opening times.</summary>
public interface IQuarnZoneServer : IQuarnComponent
{
    QuarnZoneID GetZoneID();

    /// <remarks>Fills <paramref name="languages"/>.</remarks>
    QuarnResult GetZoneNameLanguages(List<string>? languages);

    QuarnResult GetZoneName(string? language_filter, out string zone_name);

    /// <remarks>Fills <paramref name="languages"/>.</remarks>
    QuarnResult GetZoneDescriptionLanguages(List<string>? languages);

    QuarnResult GetZoneDescription(string? language_filter, out string zone_description);

    /// <remarks>Fills <paramref name="server_addresses"/>.</remarks>
    QuarnResult GetGameServerAddresses(List<string>? server_addresses);

    /// <remarks>Fills <paramref name="key_values"/>.</remarks>
    QuarnResult GetZoneMetadatas(List<QuarnKeyValue>? key_values);

    /// <remarks>Fills <paramref name="zone_ids"/>.</remarks>
    QuarnResult GetChildrenZoneIDs(List<QuarnZoneID>? zone_ids);

    bool IsZoneVisiable();

    bool IsZoneJoinable();

    uint GetZoneEnableStartTime();

    uint GetZoneEnableEndTime();
}
