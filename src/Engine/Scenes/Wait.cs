namespace Engine.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? target = null) => (Kind, Amount, Target) = (kind, amount, target);

    public static Wait NextFrame => Frames(1);

    /// <summary>Until the next fixed step has run.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>Until this frame's late ticks have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Target { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    /// <summary>Runs another routine as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, target: nested);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone || load.IsDiscarded);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    FixedStep,
    EndOfFrame,
}
