namespace PlatformBinding.Friends;

/// <summary>The friends list, the metadata friends can see, and who played with whom.</summary>
public interface IQuarnFriends
{
    QuarnResult AsyncGetPersonalInfo(List<QuarnID>? quarn_ids, string? user_data);

    QuarnResult AsyncGetFriendMetadata(QuarnID? quarn_id, List<string>? keys, string? user_data);

    QuarnResult AsyncSetMyMetadata(List<QuarnKeyValue>? key_values, string? user_data);

    QuarnResult AsyncClearAllMyMetadata(string? user_data);

    QuarnResult AsyncSetInviteCommandLine(string? command_line, string? user_data);

    QuarnResult AsyncGetInviteCommandLine(QuarnID? quarn_id, string? user_data);

    QuarnResult AsyncReportPlayedWithUserList(List<QuarnUserPlayedWith>? player_list, string? user_data);

    /// <remarks>Fills <paramref name="friends_list"/>.</remarks>
    QuarnResult GetFriendsList(List<QuarnFriendInfo>? friends_list);

    QuarnResult AsyncQueryFriendPlayedGamesInfo(QuarnID? quarn_id, string? user_data);

    QuarnResult AsyncQueryPlayedWithFriendsList(string? user_data);

    QuarnResult AsyncQueryPlayedWithFriendsTime(List<QuarnID>? quarn_ids, string? user_data);

    QuarnResult AsyncQueryPlayedWithFriendsGames(List<QuarnID>? quarn_ids, string? user_data);

    QuarnResult AsyncAddFriend(QuarnFriendsAddFriendRequest? request, string? user_data);

    QuarnResult AsyncUpdateFriendsData(string? user_data);
}
