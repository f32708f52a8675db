namespace PlatformBinding.GameServers;

/// <summary>One game server as it is listed.</summary>
public class GameServerInfo
{
    public List<QuarnKeyValue> server_kvs = [];
    public QuarnID owner_quarn_id = new();
    public string? game_server_name;
    public string? server_fullname;
    public bool is_dedicated;
    public string? server_info;
    public string? server_tags;
    public string? spectator_host;
    public string? server_description;
    public string? server_host;
    public QuarnID game_server_quarn_id = new();
    public bool has_password;
    public string? server_version;
    public List<string> server_mods = [];
    public uint bot_players;
    public string? game_server_map;
    public uint max_players;
    public uint current_players;
    public bool is_friend_only;
}
