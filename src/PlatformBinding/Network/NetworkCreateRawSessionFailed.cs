namespace PlatformBinding.Network;

/// <summary>A raw session with a game peer could not be opened.</summary>
public class NetworkCreateRawSessionFailed : EventBase
{
    public QuarnID local_peer = new();
    public QuarnGamePeer remote_game_peer = new();
}
