namespace PlatformBinding.Users;

/// <summary>The details of the users asked for.</summary>
public class QuarnUsersInfoData : EventBase
{
    public List<PlayerPersonalInfo> user_info_list = [];
}
