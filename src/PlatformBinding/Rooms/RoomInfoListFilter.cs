namespace PlatformBinding.Rooms;

/// <summary>Which rooms to list. The three optional values start at "no", not "any".</summary>
public class RoomInfoListFilter
{
    public EnumQuarnOptionalValue filter_friends_in_room;
    public string? room_tag;
    public uint available_slot_at_least;
    public EnumQuarnOptionalValue filter_password;
    public string? room_name_contained;
    public List<RoomInfoListFilterKey> key_filters = [];
    public EnumQuarnOptionalValue filter_friends_owned;
}
