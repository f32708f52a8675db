/*
 * Declares two ways to create or open a room: one reports through an out QuarnResult, the other
 * takes user_data instead. Both return a room that may be null. The listing methods return only a
 * QuarnResult, and GetRoomListResult carries a page of rooms.
 */
namespace PlatformBinding.Rooms;

/// <summary>Creates, opens and lists multiplayer rooms.</summary>
public interface IQuarnRoomHelper
{
    IQuarnRoom? CreateRoom(RoomOptions? options, string? room_name, out QuarnResult result);

    IQuarnRoom? AsyncCreateRoom(RoomOptions? options, string? room_name, string? user_data);

    IQuarnRoom? OpenRoom(ulong room_id, out QuarnResult result);

    IQuarnRoom? AsyncOpenRoom(ulong room_id, string? user_data);

    QuarnResult AsyncGetRoomList(
        uint start_index, uint end_index, List<RoomInfoListSorter>? sorter, List<RoomInfoListFilter>? filter, string? user_data);

    QuarnResult AsyncGetRoomListByTags(
        uint start_index, uint end_index, List<RoomInfoListSorter>? sorter, List<string>? room_tags, string? user_data);

    QuarnResult AsyncGetUserRoomList(string? user_data);
}
