namespace PlatformBinding.Rooms;

/// <summary>The outcome of setting a member's metadata.</summary>
public class SetMemberMetadataResult : EventBase
{
    public ulong room_id;
    public QuarnID member_id = new();
}
