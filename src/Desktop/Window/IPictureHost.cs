using System.Diagnostics;

namespace Desktop.Window;

/// <summary>A host that says when it handed each picture to the display, which is where a player sees a hitch.</summary>
public interface IPictureHost : IHost
{
    /// <summary>The picture that the last frame showed; null where it showed none.</summary>
    PictureShown? LastShown { get; }
}

/// <param name="Frame">The <see cref="Clock.Frame"/> whose step the picture shows.</param>
/// <param name="At">When it was handed to the display, as a <see cref="Stopwatch"/> timestamp.</param>
/// <param name="GapMs">Milliseconds since the picture before was shown, whatever came between; null for the first.</param>
public readonly record struct PictureShown(int Frame, long At, double? GapMs)
{
    public static PictureShown After(PictureShown? before, int frame, long at) =>
        new(frame, at, before is { } last ? Stopwatch.GetElapsedTime(last.At, at).TotalMilliseconds : null);
}

/// <summary>The game with no window, whose picture counts as shown as each frame ends, so that its gaps are its frames and what falls between them.</summary>
public sealed class HeadlessPictures : IPictureHost
{
    private PictureShown? shown;

    public PictureShown? LastShown => shown;

    public void RunFrame()
    {
        Runtime.Current.Step();
        shown = PictureShown.After(shown, Clock.Frame, Stopwatch.GetTimestamp());
    }

    public void Dispose() { }
}
