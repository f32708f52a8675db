/*
 * Forwards group queries and opening to the native library.
 */
namespace PlatformBinding.GroupChats;

/// <summary>The library's <see cref="IQuarnGroupChatHelper"/>.</summary>
public class IQuarnGroupChatHelperImpl : QuarnWrapper<IQuarnGroupChatHelper>, IQuarnGroupChatHelper
{
    internal IQuarnGroupChatHelperImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// The event that answers, QuarnQueryGroupsInfoResult, lists only group IDs; names and icons
    /// come from IQuarnGroupChat.GetGroupInfo on an opened group.
    /// </summary>
    public virtual QuarnResult AsyncQueryGroupsInfo(string? user_data) => Call<QuarnResult>(user_data);

    public virtual IQuarnGroupChat? AsyncOpenGroupChat(string? group_id, string? user_data) => Call<IQuarnGroupChat?>(group_id, user_data);
}
