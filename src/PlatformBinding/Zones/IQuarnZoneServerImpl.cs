/*
 * Forwards the members of IQuarnZoneServer to the library through the inherited Call. Answers come
 * back in three ways: as the return value, through Out for a single string, or through Fill into a
 * list that the caller supplies, with a QuarnResult beside the last two.
 */
namespace PlatformBinding.Zones;

/// <summary>The library's <see cref="IQuarnZoneServer"/>.</summary>
public class IQuarnZoneServerImpl : QuarnComponentWrapper<IQuarnZoneServer>, IQuarnZoneServer
{
    internal IQuarnZoneServerImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnZoneID GetZoneID() => Call<QuarnZoneID>();

    public virtual QuarnResult GetZoneNameLanguages(List<string>? languages) => Call<QuarnResult>(Fill(languages));

    /// <summary>
    /// The filter goes in as a plain string and the name comes out through Out, so the return value
    /// is left for the result.
    /// </summary>
    public virtual QuarnResult GetZoneName(string? language_filter, out string zone_name) =>
        Call<QuarnResult>(language_filter, Out(out zone_name));

    public virtual QuarnResult GetZoneDescriptionLanguages(List<string>? languages) => Call<QuarnResult>(Fill(languages));

    public virtual QuarnResult GetZoneDescription(string? language_filter, out string zone_description) =>
        Call<QuarnResult>(language_filter, Out(out zone_description));

    public virtual QuarnResult GetGameServerAddresses(List<string>? server_addresses) => Call<QuarnResult>(Fill(server_addresses));

    public virtual QuarnResult GetZoneMetadatas(List<QuarnKeyValue>? key_values) => Call<QuarnResult>(Fill(key_values));

    /// <summary>
    /// These are IDs, not zones: to walk the tree, open each with
    /// IQuarnZoneServerHelper.OpenZoneServer.
    /// </summary>
    public virtual QuarnResult GetChildrenZoneIDs(List<QuarnZoneID>? zone_ids) => Call<QuarnResult>(Fill(zone_ids));

    public virtual bool IsZoneVisiable() => Call<bool>();

    public virtual bool IsZoneJoinable() => Call<bool>();

    public virtual uint GetZoneEnableStartTime() => Call<uint>();

    public virtual uint GetZoneEnableEndTime() => Call<uint>();
}
