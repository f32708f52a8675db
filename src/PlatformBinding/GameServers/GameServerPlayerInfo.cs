namespace PlatformBinding.GameServers;

/// <summary>One player on a server.</summary>
public class GameServerPlayerInfo
{
    public string? member_nickname;
    public long member_score;
    public QuarnID member_id = new();
}
