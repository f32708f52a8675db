namespace Engine.Animation;

/// <summary>How a change is paced between its two ends.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Stays at the start, then jumps.</summary>
    Step,
}
