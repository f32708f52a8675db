namespace PlatformBinding.GameServers;

/// <summary>One key to order servers by.</summary>
public class GameServerListSorter
{
    public string? sort_key;
    public EnumQuarnSortType sort_type;
    public GameServerListSorterKeyType sorter_key_type;
    public EnumQuarnPropertyValueType sort_value_type;
}
