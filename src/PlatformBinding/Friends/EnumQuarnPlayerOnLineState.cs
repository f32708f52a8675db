namespace PlatformBinding.Friends;

/// <summary>A user's presence.</summary>
public enum EnumQuarnPlayerOnLineState
{
    kQuarnOnlineStateUnknown = 0,
    kQuarnOnlineStateOffLine = 1,
    kQuarnOnlineStateOnLine = 2,
    kQuarnOnlineStateBusy = 3,
    kQuarnOnlineStateLeave = 4,
    kQuarnOnlineStateGameDefinePlayingState = 5,
}
