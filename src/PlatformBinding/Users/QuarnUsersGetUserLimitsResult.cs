namespace PlatformBinding.Users;

/// <summary>A user's restrictions.</summary>
public class QuarnUsersGetUserLimitsResult : EventBase
{
    public QuarnID user_id = new();
    public List<EnumQuarnUsersLimits> user_limits = [];
}
