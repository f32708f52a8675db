namespace PlatformBinding.UserSpace;

/// <summary>Names a user-made work.</summary>
public class SpaceWorkID : QuarnComparableID
{
    public SpaceWorkID()
    {
    }

    public SpaceWorkID(ulong id) : base(id)
    {
    }
}
