namespace PlatformBinding.Network;

/// <summary>A session with a peer could not be opened.</summary>
public class CreateSessionFailed : EventBase
{
    public QuarnID local_peer = new();
    public QuarnID remote_peer = new();
}
