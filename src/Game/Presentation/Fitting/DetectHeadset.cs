namespace Game.Presentation.Fitting;

/// <summary>Whether a headset is plugged in.</summary>
public static class DetectHeadset
{
    public static bool CanDetect() => true;

    /// <summary>A desktop does not tell a headset from speakers.</summary>
    public static bool Detect() => false;
}
