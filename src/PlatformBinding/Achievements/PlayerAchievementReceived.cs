namespace PlatformBinding.Achievements;

/// <summary>A player's achievements can now be read.</summary>
public class PlayerAchievementReceived : EventBase;
