/*
 * Forwards the members of IQuarnZoneServerHelper to the library through the inherited Call. IDs go
 * in through Send, and the IDs it returns can be passed to OpenZoneServer, which gives a zone or
 * null, and a result.
 */
namespace PlatformBinding.Zones;

/// <summary>The library's <see cref="IQuarnZoneServerHelper"/>.</summary>
public class IQuarnZoneServerHelperImpl : QuarnWrapper<IQuarnZoneServerHelper>, IQuarnZoneServerHelper
{
    internal IQuarnZoneServerHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnZoneID GetPlayerSelectedZoneID() => Call<QuarnZoneID>();

    public virtual QuarnZoneID GetRootZoneID() => Call<QuarnZoneID>();

    public virtual IQuarnZoneServer? OpenZoneServer(QuarnZoneID? zone_id, out QuarnResult result) =>
        Call<IQuarnZoneServer?>(Send(zone_id), Out(out result));

    public virtual QuarnResult AsyncSwitchPlayerSelectedZone(QuarnZoneID? zone_id) => Call<QuarnResult>(Send(zone_id));
}
