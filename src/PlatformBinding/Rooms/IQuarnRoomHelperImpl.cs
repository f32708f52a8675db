/*
 * Forwards room creation, opening and listing to the library through the inherited Call. The room
 * methods ask Call for a nullable IQuarnRoom, so callers must check for null before using it.
 */
namespace PlatformBinding.Rooms;

/// <summary>The library's <see cref="IQuarnRoomHelper"/>.</summary>
public class IQuarnRoomHelperImpl : QuarnWrapper<IQuarnRoomHelper>, IQuarnRoomHelper
{
    internal IQuarnRoomHelperImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// The outcome comes back twice: the room as the return value and the QuarnResult through Out.
    /// </summary>
    public virtual IQuarnRoom? CreateRoom(RoomOptions? options, string? room_name, out QuarnResult result) =>
        Call<IQuarnRoom?>(Send(options), room_name, Out(out result));

    public virtual IQuarnRoom? AsyncCreateRoom(RoomOptions? options, string? room_name, string? user_data) =>
        Call<IQuarnRoom?>(Send(options), room_name, user_data);

    public virtual IQuarnRoom? OpenRoom(ulong room_id, out QuarnResult result) => Call<IQuarnRoom?>(room_id, Out(out result));

    public virtual IQuarnRoom? AsyncOpenRoom(ulong room_id, string? user_data) => Call<IQuarnRoom?>(room_id, user_data);

    public virtual QuarnResult AsyncGetRoomList(
        uint start_index, uint end_index, List<RoomInfoListSorter>? sorter, List<RoomInfoListFilter>? filter, string? user_data) =>
        Call<QuarnResult>(start_index, end_index, Send(sorter), Send(filter), user_data);

    /// <summary>
    /// Differs from AsyncGetRoomList only in its fourth argument, a list of tag strings in place of
    /// filter objects; both lists go through Send.
    /// </summary>
    public virtual QuarnResult AsyncGetRoomListByTags(
        uint start_index, uint end_index, List<RoomInfoListSorter>? sorter, List<string>? room_tags, string? user_data) =>
        Call<QuarnResult>(start_index, end_index, Send(sorter), Send(room_tags), user_data);

    public virtual QuarnResult AsyncGetUserRoomList(string? user_data) => Call<QuarnResult>(user_data);
}
