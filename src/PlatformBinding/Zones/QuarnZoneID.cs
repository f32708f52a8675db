/*
 * A type of its own keeps zone IDs apart from voice channel IDs.
 */
namespace PlatformBinding.Zones;

/// <summary>Names a zone.</summary>
public class QuarnZoneID : QuarnComparableID
{
    public QuarnZoneID()
    {
    }

    public QuarnZoneID(ulong id) : base(id)
    {
    }
}
