namespace PlatformBinding.Rooms;

/// <summary>A condition on one key of a room's metadata.</summary>
public class RoomInfoListFilterKey
{
    public string? filter_value;
    public string? key_name;
    public EnumQuarnPropertyValueType value_type;
    public EnumQuarnComparisonType comparison_type;
}
