namespace Engine.Scenes;

/// <summary>
/// The game's one source of time. Every frame lasts exactly 1 / <see cref="TargetRate"/> seconds, whatever the display does.
/// </summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    private static double time, unscaledTime, sceneStart, owedToFixedSteps;
    private static float frameDelta;
    private static DateTime launched;

    public static int TargetRate { get; set => field = Math.Max(1, value); } = 60;

    /// <summary>How fast scaled time runs, from the next frame on. At 0 there are no fixed steps.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int Frame { get; private set; }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the step.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }
    public static bool InFixedStep { get; internal set; }
    public static float Time => (float)time;
    public static float UnscaledTime => (float)unscaledTime;
    public static float TimeInScene => (float)(time - sceneStart);

    /// <summary>The local date and time: the launch plus the frames run since.</summary>
    public static DateTime Now => launched.AddSeconds(unscaledTime);

    internal static bool HasFixedStepNextFrame => owedToFixedSteps + 1f / TargetRate * Scale >= FixedDelta;
    internal static double ExactTime => time;
    internal static double ExactUnscaledTime => unscaledTime;

    internal static void Reset(DateTime now)
    {
        time = unscaledTime = sceneStart = owedToFixedSteps = 0;
        (Frame, TargetRate, Scale, launched, InFixedStep) = (0, 60, 1, now, false);
        frameDelta = UnscaledDelta = 1f / TargetRate;
    }

    internal static void BeginFrame()
    {
        Frame++;
        UnscaledDelta = 1f / TargetRate;
        frameDelta = UnscaledDelta * Scale;
        unscaledTime += UnscaledDelta;
        time += frameDelta;
        owedToFixedSteps += frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (Scale == 0 || owedToFixedSteps < FixedDelta)
            return false;
        owedToFixedSteps -= FixedDelta;
        return true;
    }

    internal static void BeginScene() => sceneStart = time;
}
