using Desktop.Window;

namespace Tests.Window;

public sealed class FramePacerTests
{
    private const long Ms = 1_000_000;

    /// <summary>
    /// Runs frames whose steps and draws take the milliseconds given, on a clock of its own, and answers which drew and how
    /// long each gap between two shown pictures was.
    /// </summary>
    private static (bool[] Drew, double[] Gaps) Run(params (double Step, double Draw)[] frames)
    {
        long time = 0;
        var pacer = new FramePacer(() => time, wait => time += wait);
        var (drew, gaps, lastShown) = (new bool[frames.Length], new List<double>(), (long?)null);
        foreach (var (index, (step, draw)) in frames.Index())
        {
            pacer.BeginFrame();
            time += (long)(step * Ms);
            if (drew[index] = pacer.HasTimeToDraw())
            {
                time += (long)(draw * Ms);
                if (lastShown is { } last)
                    gaps.Add((time - last) / (double)Ms);
                lastShown = time;
            }
            pacer.WaitForNextFrame();
        }
        return (drew, [.. gaps]);
    }

    [Fact]
    public void AFrameThatBeganInTimeShowsItsPictureHoweverLongItsStep()
    {
        // A scene let in takes one long step; the frames around it are quick.
        var frames = Enumerable.Repeat((1.0, 4.0), 10).Concat([(70.0, 8.0)]).Concat(Enumerable.Repeat((1.0, 4.0), 10)).ToArray();
        var (drew, gaps) = Run(frames);

        Assert.All(drew, Assert.True);
        Assert.True(gaps.Max() < 70 + 8 + 1000.0 / 60, $"the longest gap is the long frame and one more: {gaps.Max()}");
    }

    [Fact]
    public void ADisplaySlowerThanTheClockDropsPicturesButNeverTwoInARow()
    {
        // Each picture takes longer to draw than a frame lasts.
        var frames = Enumerable.Repeat((2.0, 30.0), 120).ToArray();
        var (drew, _) = Run(frames);

        Assert.Contains(false, drew);
        Assert.DoesNotContain("FF", string.Concat(drew.Select(each => each ? 'T' : 'F')));
        Assert.InRange(drew.Count(each => each), 120 / 3, 120 * 2 / 3);
    }
}
