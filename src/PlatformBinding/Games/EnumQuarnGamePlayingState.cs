namespace PlatformBinding.Games;

/// <summary>What the game is doing, as the platform shows it.</summary>
public enum EnumQuarnGamePlayingState
{
    kQuarnGamePlayingStateUnknow = 0,
    kQuarnGamePlayingStateLaunched = 1,
    kQuarnGamePlayingStatePlaying = 2,
    kQuarnGamePlayingStateStopped = 3,
    kQuarnGamePlayingStateGameDefinePlayingState = 100,
}
