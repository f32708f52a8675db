namespace PlatformBinding.Users;

/// <summary>The chat window with a friend was shown or hidden.</summary>
public class QuarnShowChatWindowWithFriendResult : EventBase
{
    public bool is_show;
}
