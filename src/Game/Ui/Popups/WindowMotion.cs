namespace Game.Ui.Popups;

/// <summary>A window's own short animations, as routines: they end when it closes, so no late step lands on a closed window.</summary>
internal static class WindowMotion
{
    /// <summary>Shows the progress, from 0 at once to exactly 1 at the end.</summary>
    public static IEnumerator<Wait> Run(float seconds, bool ignoreTimeScale, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        show(1);
    }
}
