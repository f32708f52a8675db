/*
 * Measures spans between frame numbers, so both ends belong to the range and a one-frame range has
 * length 0. Tracks use it to find the events at a frame and to refuse ones that would cross.
 */
namespace Quellin;

/// <summary>A span of frames, both ends included. Written as "[first, last]", or as one frame.</summary>
public record struct FrameRange(int Start, int End) : IReadable<FrameRange>
{
    /// <summary>
    /// Setting it keeps Start and moves End.
    /// </summary>
    public int Length
    {
        readonly get => End - Start;
        set => End = Start + value;
    }

    public static FrameRange Read(Doc doc) => doc.OneOrMany() switch
    {
        [var only] when only.Int >= 0 => new(only.Int, only.Int),
        [var first, var last] when first.Int >= 0 && last.Int >= first.Int => new(first.Int, last.Int),
        _ => throw doc.At.Error("expected a frame, or [first, last]"),
    };

    public readonly int Cull(int frame) => Maths.Clamp(frame, Start, End);

    public readonly bool Contains(int frame) => Start <= frame && frame <= End;

    public readonly bool ContainsExclusive(int frame) => Start < frame && frame < End;

    /// <summary>
    /// Sharing only an end frame is no collision: [0, 10] and [10, 20] may stand side by side,
    /// though Overlaps is true for them.
    /// </summary>
    public readonly bool Collides(FrameRange other) => Start < other.End && End > other.Start;

    public readonly bool Overlaps(FrameRange other) => Start <= other.End && End >= other.Start;

    /// <summary>
    /// Names what this range does to the other: [3, 5] against [1, 9] gives IsContained, [1, 5]
    /// gives ContainsStart and [3, 9] ContainsEnd.
    /// </summary>
    public readonly FrameRangeOverlap GetOverlap(FrameRange other)
    {
        if (Start > other.Start)
            return Start > other.End ? FrameRangeOverlap.MissOnLeft
                : End < other.End ? FrameRangeOverlap.IsContained : FrameRangeOverlap.ContainsEnd;
        return End >= other.End ? FrameRangeOverlap.ContainsFull
            : End >= other.Start ? FrameRangeOverlap.ContainsStart : FrameRangeOverlap.MissOnRight;
    }
}
