namespace Game.Presentation.Fitting;

/// <summary>Whether the display has a notch or a punch hole.</summary>
public static class DisplayCutoutUtil
{
    /// <summary>The window is the screen, and nothing is cut out of a window.</summary>
    public static bool IsPunchHoleScreen() => false;
}
