namespace PlatformBinding.Network;

/// <summary>A player in a particular game.</summary>
public class QuarnGamePeer
{
    public QuarnID peer = new();
    public QuarnGameID game_id = new();
}
