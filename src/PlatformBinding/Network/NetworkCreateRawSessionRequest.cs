namespace PlatformBinding.Network;

/// <summary>A game peer asks for a raw session.</summary>
public class NetworkCreateRawSessionRequest : EventBase
{
    public QuarnID local_peer = new();
    public QuarnGamePeer remote_game_peer = new();
}
