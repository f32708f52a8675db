namespace PlatformBinding.GameServers;

/// <summary>A condition on one key of a server's metadata.</summary>
public class GameServerListFilterKey
{
    public string? filter_value;
    public string? key_name;
    public EnumQuarnPropertyValueType value_type;
    public EnumQuarnComparisonType comparison_type;
}
