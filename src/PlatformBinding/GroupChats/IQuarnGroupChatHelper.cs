namespace PlatformBinding.GroupChats;

/// <summary>Lists and opens the player's chat groups.</summary>
public interface IQuarnGroupChatHelper
{
    QuarnResult AsyncQueryGroupsInfo(string? user_data);

    IQuarnGroupChat? AsyncOpenGroupChat(string? group_id, string? user_data);
}
