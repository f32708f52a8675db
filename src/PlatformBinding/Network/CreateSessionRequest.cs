namespace PlatformBinding.Network;

/// <summary>A peer asks for a session.</summary>
public class CreateSessionRequest : EventBase
{
    public QuarnID local_peer = new();
    public QuarnID remote_peer = new();
}
