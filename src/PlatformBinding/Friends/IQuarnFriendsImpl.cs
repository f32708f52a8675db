namespace PlatformBinding.Friends;

/// <summary>The library's <see cref="IQuarnFriends"/>.</summary>
public class IQuarnFriendsImpl : QuarnWrapper<IQuarnFriends>, IQuarnFriends
{
    internal IQuarnFriendsImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncGetPersonalInfo(List<QuarnID>? quarn_ids, string? user_data) =>
        Call<QuarnResult>(Send(quarn_ids), user_data);

    public virtual QuarnResult AsyncGetFriendMetadata(QuarnID? quarn_id, List<string>? keys, string? user_data) =>
        Call<QuarnResult>(Send(quarn_id), Send(keys), user_data);

    public virtual QuarnResult AsyncSetMyMetadata(List<QuarnKeyValue>? key_values, string? user_data) =>
        Call<QuarnResult>(Send(key_values), user_data);

    public virtual QuarnResult AsyncClearAllMyMetadata(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncSetInviteCommandLine(string? command_line, string? user_data) =>
        Call<QuarnResult>(command_line, user_data);

    public virtual QuarnResult AsyncGetInviteCommandLine(QuarnID? quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(quarn_id), user_data);

    public virtual QuarnResult AsyncReportPlayedWithUserList(List<QuarnUserPlayedWith>? player_list, string? user_data) =>
        Call<QuarnResult>(Send(player_list), user_data);

    public virtual QuarnResult GetFriendsList(List<QuarnFriendInfo>? friends_list) => Call<QuarnResult>(Fill(friends_list));

    public virtual QuarnResult AsyncQueryFriendPlayedGamesInfo(QuarnID? quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(quarn_id), user_data);

    public virtual QuarnResult AsyncQueryPlayedWithFriendsList(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncQueryPlayedWithFriendsTime(List<QuarnID>? quarn_ids, string? user_data) =>
        Call<QuarnResult>(Send(quarn_ids), user_data);

    public virtual QuarnResult AsyncQueryPlayedWithFriendsGames(List<QuarnID>? quarn_ids, string? user_data) =>
        Call<QuarnResult>(Send(quarn_ids), user_data);

    public virtual QuarnResult AsyncAddFriend(QuarnFriendsAddFriendRequest? request, string? user_data) =>
        Call<QuarnResult>(Send(request), user_data);

    public virtual QuarnResult AsyncUpdateFriendsData(string? user_data) => Call<QuarnResult>(user_data);
}
