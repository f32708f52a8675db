namespace PlatformBinding.Users;

/// <summary>Other users: their details, invitations, restrictions and pages.</summary>
public interface IQuarnUsersHelper
{
    QuarnResult AsyncGetUsersInfo(List<QuarnID>? quarn_ids, string? user_data);

    QuarnResult AsyncInviteUsers(string? command_line, List<QuarnID>? users, QuarnInviteOptions? options, string? user_data);

    QuarnResult AsyncGetInviteDetail(QuarnID? inviter, EnumQuarnUsersInviteType invite_type, string? user_data);

    QuarnResult AsyncCancelInvite(EnumQuarnUsersInviteType invite_type, string? user_data);

    QuarnResult AsyncCancelAllInvites(string? user_data);

    QuarnResult AsyncGetUserLimits(QuarnID? user_id, string? user_data);

    QuarnResult AsyncShowChatWindowWithFriend(QuarnID? quarn_id, string? user_data);

    QuarnResult AsyncShowUserHomepageWindow(QuarnID? quarn_id, string? user_data);
}
