namespace PlatformBinding.Friends;

/// <summary>The outcome of a played-with report.</summary>
public class QuarnFriendsReportPlayedWithUserListResult : EventBase;
