namespace PlatformBinding.GameServers;

/// <summary>The settings of a new game server.</summary>
public class CreateGameServerOptions
{
    public bool has_password;
    public bool enable_team_voice;
}
