namespace PlatformBinding.Accounts;

/// <summary>What the play-time rules ask of the game.</summary>
public class QuarnCustomizeAntiAddictionActions : EventBase
{
    public string? anti_addiction_actions;
}
