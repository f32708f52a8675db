/*
 * Names the numbers that sign-in exchanges with the native library; VantleClient casts channels to
 * int and states from int, so existing values must not change.
 */
namespace Vantle;

public enum ChannelType
{
    Empty = -1,
    None = 0,
    Gelpin = 1,
    Tavvo = 2,
    Ludrin = 3,
    Guest = 4,
    OrvexV3Guest = 5,
    Faceboo = 6,
    AppleSign = 7,
    GameCenter = 8,
    Google = 9,
    Twitter = 10,
}

public enum SigningState
{
    SignedOut = 0,
    SigningIn = 1,
    SignedIn = 2,
    NetworkException = 3,
    Error = 4,
}

public enum WakeupState
{
    Success = 0,
    NeedLogin = 1,
    NeedSelectAccount = 2,
}

/// <summary>
/// Starts at 1, so an unset value of 0 matches none of these names.
/// </summary>
public enum StopSessionReason
{
    KickoffByServer = 1,
    OffsiteSignIn = 2,
    IsInBlackList = 3,
    DeviceNumOutOfLimit = 4,
}
