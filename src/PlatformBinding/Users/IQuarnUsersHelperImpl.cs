namespace PlatformBinding.Users;

/// <summary>The library's <see cref="IQuarnUsersHelper"/>.</summary>
public class IQuarnUsersHelperImpl : QuarnWrapper<IQuarnUsersHelper>, IQuarnUsersHelper
{
    internal IQuarnUsersHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncGetUsersInfo(List<QuarnID>? quarn_ids, string? user_data) =>
        Call<QuarnResult>(Send(quarn_ids), user_data);

    public virtual QuarnResult AsyncInviteUsers(
        string? command_line, List<QuarnID>? users, QuarnInviteOptions? options, string? user_data) =>
        Call<QuarnResult>(command_line, Send(users), Send(options), user_data);

    public virtual QuarnResult AsyncGetInviteDetail(QuarnID? inviter, EnumQuarnUsersInviteType invite_type, string? user_data) =>
        Call<QuarnResult>(Send(inviter), invite_type, user_data);

    public virtual QuarnResult AsyncCancelInvite(EnumQuarnUsersInviteType invite_type, string? user_data) =>
        Call<QuarnResult>(invite_type, user_data);

    public virtual QuarnResult AsyncCancelAllInvites(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncGetUserLimits(QuarnID? user_id, string? user_data) => Call<QuarnResult>(Send(user_id), user_data);

    public virtual QuarnResult AsyncShowChatWindowWithFriend(QuarnID? quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(quarn_id), user_data);

    public virtual QuarnResult AsyncShowUserHomepageWindow(QuarnID? quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(quarn_id), user_data);
}
