namespace PlatformBinding.Rooms;

/// <summary>One key to order rooms by.</summary>
public class RoomInfoListSorter
{
    public double close_to_value;
    public string? property_key;
    public EnumQuarnSortType property_sort_type;
    public EnumQuarnPropertyValueType property_value_type;
}
