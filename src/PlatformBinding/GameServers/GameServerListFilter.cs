namespace PlatformBinding.GameServers;

/// <summary>Which servers to list. The three optional values start at "no", not "any".</summary>
public class GameServerListFilter
{
    public string? tags_not_contained;
    public EnumQuarnOptionalValue filter_password;
    public string? filter_game_server_name;
    public EnumQuarnOptionalValue filter_friends_created;
    public string? tags_contained;
    public EnumQuarnOptionalValue filter_dedicated_server;
    public List<GameServerListFilterKey> filters = [];
    public string? filter_game_server_map;
    public string? filter_game_server_host;
    public QuarnID owner_id = new();
}
