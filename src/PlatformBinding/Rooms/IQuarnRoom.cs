/*
 * Declares the operations on a single room, so apart from the room itself no method takes a room
 * id. Getters answer directly, while the Async methods return a QuarnResult and take user_data;
 * their outcomes have event types such as JoinRoomResult and GetRoomMetadataResult, most of which
 * name the room by id.
 */
namespace PlatformBinding.Rooms;

/// <summary>One room: its members, metadata, messages and settings.</summary>
public interface IQuarnRoom : IQuarnComponent
{
    QuarnResult AsyncJoinRoom(string? password, string? user_data);

    ulong GetRoomID();

    QuarnResult GetRoomName(out string name);

    QuarnID GetOwnerID();

    bool HasPassword();

    EnumRoomType GetRoomType();

    /// <summary>
    /// Returns a number, not the members themselves; GetMemberByIndex and GetMemberNameByIndex look
    /// up one member at a time.
    /// </summary>
    uint GetMembers();

    QuarnID GetMemberByIndex(uint index);

    QuarnResult GetMemberNameByIndex(uint index, out string name);

    uint GetMaxMembers();

    /// <summary>
    /// Returns nothing; LeaveRoomResult is the event type that tells of a departure and its reason.
    /// </summary>
    void Leave();

    QuarnResult AsyncSetNewRoomOwner(QuarnID? new_owner_id, string? user_data);

    QuarnResult AsyncGetRoomMembers(string? user_data);

    QuarnResult AsyncGetAllRoomData(string? user_data);

    QuarnResult AsyncKickOffMember(QuarnID? member_id, string? user_data);

    QuarnResult AsyncSetRoomTag(string? room_tag, string? user_data);

    QuarnResult AsyncGetRoomTag(string? user_data);

    QuarnResult AsyncSetRoomMetadata(List<QuarnKeyValue>? key_values, string? user_data);

    QuarnResult AsyncGetRoomMetadata(List<string>? keys, string? user_data);

    QuarnResult AsyncClearRoomMetadata(List<string>? keys, string? user_data);

    QuarnResult AsyncSetMemberMetadata(QuarnID? member_id, List<QuarnKeyValue>? key_values, string? user_data);

    QuarnResult AsyncGetMemberMetadata(QuarnID? member_id, List<string>? keys, string? user_data);

    /// <summary>
    /// data_len travels beside the array, and message_type has a field of the same name in
    /// RoomDataReceived on the receiving side.
    /// </summary>
    QuarnResult SendDataToMember(QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type);

    QuarnResult SendDataToMember(QuarnID? remote_peer, byte[]? data_buf, uint data_len);

    QuarnResult SetGameServerID(QuarnID? game_server_quarn_id);

    QuarnID GetGameServerID();

    QuarnResult SetRoomJoinable(bool is_joinable);

    bool IsRoomJoinable();

    /// <remarks>Fills <paramref name="friend_ids"/>.</remarks>
    QuarnResult GetFriendsInRoom(List<QuarnID>? friend_ids);

    bool IsUserInRoom(QuarnID? user_quarn_id);

    QuarnResult EnableTeamVoice(bool enable);

    QuarnResult AsyncSetRoomType(EnumRoomType room_type, string? user_data);

    QuarnResult AsyncSetRoomMaxMember(uint max_member, string? user_data);
}
