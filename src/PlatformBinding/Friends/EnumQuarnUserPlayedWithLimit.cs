namespace PlatformBinding.Friends;

/// <summary>The platform's limits for a played-with report; the binding does not check them.</summary>
public enum EnumQuarnUserPlayedWithLimit
{
    kQuarnMaxPlayedWithUsersCount = 50,
    kQuarnMaxPlayedWithUserContentLen = 100,
}
