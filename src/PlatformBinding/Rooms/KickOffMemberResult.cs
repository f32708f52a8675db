namespace PlatformBinding.Rooms;

/// <summary>The outcome of kicking a member.</summary>
public class KickOffMemberResult : EventBase
{
    public ulong room_id;
    public QuarnID kicked_id = new();
}
