namespace Game.Account.Windows;

/// <summary>The state of the PC platform's client, which the game never starts.</summary>
public class PcManager : Component
{
    public static bool Initialized => false;
}
