namespace PlatformBinding.Rooms;

/// <summary>Data from a member. It crosses as text, so it ends at the first zero byte whatever its length says.</summary>
public class RoomDataReceived : EventBase
{
    public uint data_len;
    public QuarnID remote_peer = new();
    public uint message_type;
    public string? data_buf;
}
