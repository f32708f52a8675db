namespace PlatformBinding.Users;

/// <summary>A user's homepage was shown or hidden.</summary>
public class QuarnShowUserHomepageWindowResult : EventBase
{
    public bool is_show;
}
