/*
 * Implements a room as a thin layer over the library: each method makes one inherited Call and
 * returns its result unchanged. The helper around an argument shows its direction: Send for
 * objects and lists going in, Out for out parameters, Fill for a list to be filled, and Sized for
 * a buffer with its length. Simple values and strings go in bare. No room state is stored here, so
 * getters ask again on each use.
 */
namespace PlatformBinding.Rooms;

/// <summary>The library's <see cref="IQuarnRoom"/>.</summary>
public class IQuarnRoomImpl : QuarnComponentWrapper<IQuarnRoom>, IQuarnRoom
{
    internal IQuarnRoomImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncJoinRoom(string? password, string? user_data) => Call<QuarnResult>(password, user_data);

    public virtual ulong GetRoomID() => Call<ulong>();

    /// <summary>
    /// The name comes back through Out, and the return value only tells how the call went.
    /// </summary>
    public virtual QuarnResult GetRoomName(out string name) => Call<QuarnResult>(Out(out name));

    public virtual QuarnID GetOwnerID() => Call<QuarnID>();

    public virtual bool HasPassword() => Call<bool>();

    public virtual EnumRoomType GetRoomType() => Call<EnumRoomType>();

    public virtual uint GetMembers() => Call<uint>();

    public virtual QuarnID GetMemberByIndex(uint index) => Call<QuarnID>(index);

    /// <summary>
    /// The index goes in first and the name comes out second, in the order of the method's
    /// parameters.
    /// </summary>
    public virtual QuarnResult GetMemberNameByIndex(uint index, out string name) => Call<QuarnResult>(index, Out(out name));

    public virtual uint GetMaxMembers() => Call<uint>();

    public virtual void Leave() => Call();

    public virtual QuarnResult AsyncSetNewRoomOwner(QuarnID? new_owner_id, string? user_data) =>
        Call<QuarnResult>(Send(new_owner_id), user_data);

    public virtual QuarnResult AsyncGetRoomMembers(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncGetAllRoomData(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncKickOffMember(QuarnID? member_id, string? user_data) => Call<QuarnResult>(Send(member_id), user_data);

    public virtual QuarnResult AsyncSetRoomTag(string? room_tag, string? user_data) => Call<QuarnResult>(room_tag, user_data);

    public virtual QuarnResult AsyncGetRoomTag(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncSetRoomMetadata(List<QuarnKeyValue>? key_values, string? user_data) =>
        Call<QuarnResult>(Send(key_values), user_data);

    public virtual QuarnResult AsyncGetRoomMetadata(List<string>? keys, string? user_data) => Call<QuarnResult>(Send(keys), user_data);

    public virtual QuarnResult AsyncClearRoomMetadata(List<string>? keys, string? user_data) => Call<QuarnResult>(Send(keys), user_data);

    /// <summary>
    /// Two wrapped arguments precede user_data: the member whose metadata is set, then the pairs to
    /// set.
    /// </summary>
    public virtual QuarnResult AsyncSetMemberMetadata(QuarnID? member_id, List<QuarnKeyValue>? key_values, string? user_data) =>
        Call<QuarnResult>(Send(member_id), Send(key_values), user_data);

    public virtual QuarnResult AsyncGetMemberMetadata(QuarnID? member_id, List<string>? keys, string? user_data) =>
        Call<QuarnResult>(Send(member_id), Send(keys), user_data);

    /// <summary>
    /// Sized joins the array and data_len into one argument, so four parameters become three. The
    /// overload number tells this method from its namesake below; keep 0 with the form that has
    /// message_type.
    /// </summary>
    public virtual QuarnResult SendDataToMember(QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type) =>
        Call<QuarnResult>(Send(remote_peer), Sized(data_buf, data_len), message_type, overload: 0);

    /// <summary>
    /// Overload 1 is the form without message_type. Swapping the two numbers would pair a call with
    /// the wrong argument list.
    /// </summary>
    public virtual QuarnResult SendDataToMember(QuarnID? remote_peer, byte[]? data_buf, uint data_len) =>
        Call<QuarnResult>(Send(remote_peer), Sized(data_buf, data_len), overload: 1);

    public virtual QuarnResult SetGameServerID(QuarnID? game_server_quarn_id) => Call<QuarnResult>(Send(game_server_quarn_id));

    public virtual QuarnID GetGameServerID() => Call<QuarnID>();

    public virtual QuarnResult SetRoomJoinable(bool is_joinable) => Call<QuarnResult>(is_joinable);

    public virtual bool IsRoomJoinable() => Call<bool>();

    /// <summary>
    /// Fill, not Send, is used because the list is for output: the caller supplies it and reads the
    /// friends' ids from it afterwards.
    /// </summary>
    public virtual QuarnResult GetFriendsInRoom(List<QuarnID>? friend_ids) => Call<QuarnResult>(Fill(friend_ids));

    public virtual bool IsUserInRoom(QuarnID? user_quarn_id) => Call<bool>(Send(user_quarn_id));

    public virtual QuarnResult EnableTeamVoice(bool enable) => Call<QuarnResult>(enable);

    public virtual QuarnResult AsyncSetRoomType(EnumRoomType room_type, string? user_data) => Call<QuarnResult>(room_type, user_data);

    public virtual QuarnResult AsyncSetRoomMaxMember(uint max_member, string? user_data) => Call<QuarnResult>(max_member, user_data);
}
