namespace PlatformBinding.Accounts;

/// <summary>What a play-time rule asks of the game.</summary>
public enum QuarnAntiAddictionActionType
{
    kQuarnAntiAddictionActionUnknow = 0,
    kQuarnAntiAddictionActionShowTips = 1,
    kQuarnAntiAddictionActionHalt = 2,
}
