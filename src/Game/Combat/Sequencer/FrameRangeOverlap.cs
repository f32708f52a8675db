namespace Quellin;

/// <summary>How another range lies against a <see cref="FrameRange"/>.</summary>
public enum FrameRangeOverlap
{
    MissOnLeft = -2,
    MissOnRight,
    IsContained,
    ContainsFull,
    ContainsStart,
    ContainsEnd,
}
