using System.Text.Json.Nodes;
using System.Threading;
using Desktop.Bench;
using Desktop.CommandLine;

namespace Tests.Bench;

public sealed class BenchTests
{
    [Fact]
    public void AHitchIsTheGapBetweenTwoShownPicturesAndIsNamedByFrame()
    {
        var record = new FrameRecord(5);
        record.Add(2, 8, 16, 10, 300, 4);

        // A dropped picture leaves its gap open, so that the next one shown closes a gap over both frames.
        record.Add(60, null, null);
        record.Add(3, 9, 75, 12, 320, 5, spent: (12, 0.5, 0));
        record.Add(1, null, null);
        record.Add(2, 8, 20, 10, 300, 4);

        var line = record.Write(new JsonObject(), drawing: true);
        var collected = new FrameRecord(2);
        collected.Add(1, 40, 55, spent: (0, 14, 1));
        collected.Add(1, 40, 60, spent: (0, 0.4, 2));

        Assert.Equal(5, (int)line["frames"]!);
        Assert.Equal(0.4, (double)line["droppedShare"]!);
        Assert.Equal(10, (double)line["frameMsP50"]!);
        Assert.Equal(60, (double)line["longestFrameMs"]!);
        Assert.Equal(75, (double)line["longestGapMs"]!);
        Assert.Equal(20, (double)line["gapMsP50"]!);
        Assert.Equal(8, (double)line["drawMsP50"]!);
        Assert.Equal(300, (double)line["spritesP50"]!);
        Assert.Equal(4, (double)line["drawCallsP50"]!);
        Assert.Equal(1, (int)line["longGapCount"]!);
        Assert.Equal(3, record.Drawn);
        Assert.Equal(["2:75 compiling:12"], line["longGaps"]!.AsArray().Select(frame => (string)frame!));

        // The generation is named only beside a pause long enough to be named, and a background collection's short pauses are not.
        Assert.Equal(["0:55 collecting:14 gen1", "1:60"], collected.Hitches.Select(frame => (string)frame!));
        Assert.Null(new FrameRecord(1).Write(new JsonObject(), drawing: false)["droppedShare"]);
        Assert.Equal(75, (double)record.WriteHitches(new JsonObject(), "change")["changeLongestGapMs"]!);
    }

    /// <summary>
    /// Two threads of the named kind, one busy and one asleep, and a busy one of another name that runs on after them: only the
    /// first's time counts, as time on the processor, not time passed.
    /// </summary>
    [Fact]
    public void TheRasterisersTimeIsWhatTheirOwnThreadsSpentOnTheProcessor()
    {
        if (RasteriserTime.Nanoseconds() == null)
            return;
        const string kind = "skarnel-rast-", other = "skarnel-other";
        const long busy = 80_000_000;
        var (before, otherBefore) = (RasteriserTime.Nanoseconds(kind)!.Value, RasteriserTime.Nanoseconds(other)!.Value);
        var stop = false;
        using var spun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var threads = new[]
        {
            new Thread(() => { Spin(busy); spun.Set(); release.Wait(); }) { Name = kind + "1" },
            new Thread(() => release.Wait()) { Name = kind + "2" },
            new Thread(() => { while (!Volatile.Read(ref stop)) Thread.SpinWait(1000); }) { Name = other },
        };
        foreach (var thread in threads)
            thread.Start();

        // A thread's account goes with it, so the rasterisers' are read while they are still there, once the one has spun
        // and the other thread has spent a good deal more than that.
        spun.Wait();
        while (RasteriserTime.Nanoseconds(other)!.Value - otherBefore < 3 * busy)
            Thread.Sleep(1);
        var during = RasteriserTime.Nanoseconds(kind)!.Value;
        release.Set();
        Volatile.Write(ref stop, true);
        foreach (var thread in threads)
            thread.Join();

        Assert.InRange(during - before, busy * 9 / 10, busy * 3 / 2);
        Assert.Equal(12.5, RasteriserTime.PerPicture(1_000_000, 51_000_000, 4));
        Assert.Null(RasteriserTime.PerPicture(null, 51_000_000, 4));
    }

    [Fact]
    public void TheTimeStolenIsItsShareOfAllTheMachinesTimeBetweenTwoReadings()
    {
        var before = StolenTime.Parse("cpu  100 20 30 800 10 0 5 35 60 0");
        var after = StolenTime.Parse("cpu  300 20 80 1500 10 0 5 85 90 0");

        Assert.Equal((35, 1000), before);
        Assert.Equal(0.05, StolenTime.Share(before, after));
        Assert.Null(StolenTime.Share(before, before));
        Assert.Null(StolenTime.Parse("cpu0 100 20 30 800 10 0 5 35"));
        Assert.Null(StolenTime.Parse("cpu  100 20 30"));
        Assert.Null(StolenTime.Parse(null));
        if (File.Exists("/proc/stat"))
            Assert.NotNull(StolenTime.Now());
    }

    /// <summary>Keeps the processor busy until this thread has spent <paramref name="nanoseconds"/> on it.</summary>
    private static void Spin(long nanoseconds)
    {
        var start = ThreadProcessorTime();
        while (ThreadProcessorTime() - start < nanoseconds)
            Thread.SpinWait(1000);
    }

    private static long ThreadProcessorTime()
    {
        var account = File.ReadAllText("/proc/thread-self/schedstat");
        return long.Parse(account.AsSpan(0, account.IndexOf(' ')));
    }

    /// <summary>Each way in a process of its own, headless, as the bench runs it, with the record each leaves for its next run.</summary>
    [Fact]
    public void EveryWayIsPlayedToItsEndAndLeavesItsCompileRecord()
    {
        var folder = Directory.CreateTempSubdirectory("skarnel-ways-");
        try
        {
            var lines = Benchmark.MeasureWays(headless: true, folder.FullName).Select(line => JsonNode.Parse(line)!).ToList();

            Assert.Equal(Benchmark.WayNames, lines.Select(line => (string)line["name"]!));
            foreach (var line in lines)
            {
                var name = (string)line["name"]!;
                if (name == "latency")
                    Assert.True((int)line["presses"]! >= 20 && (double)line["pressToPictureMsMax"]! >= (double)line["pressToPictureMsP50"]!);
                else
                    Assert.True(line["longestGapMs"] is not null && line["longGaps"] is JsonArray, name);
                if (name == "way:endless")
                    Assert.True((int)line["cardsFrame"]! < (int)line["chosenFrame"]! && (int)line["chosenFrame"]! < (int)line["resultFrame"]!, name);
                if (name.StartsWith("boss:", StringComparison.Ordinal))
                    Assert.True((bool)line["ended"]!, $"{name} was not fought to its end.");
                Assert.NotEmpty(Directory.EnumerateFiles(Path.Combine(folder.FullName, "ways", name.Replace(':', '-'))));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheSweepCoversEveryMapOfBothLinesButTheArenasAndThePlot()
    {
        var maps = Benchmark.CampaignMaps(Launcher.OpenContent());

        Assert.Equal("L1-1-1", maps[0]);
        Assert.Equal("HL6-4-3", maps[^1]);
        Assert.Contains("HL4-4-2", maps);
        Assert.DoesNotContain(maps, map => map.EndsWith("-pre", StringComparison.Ordinal) || map.Contains("-5-", StringComparison.Ordinal));
        Assert.Equal(maps.Count, maps.Distinct().Count());
        Assert.Equal(136, maps.Count);
    }

    /// <summary>
    /// The same map in both modes draws the same ground: whichever of the two the first look found costlier, it goes on once,
    /// as the map of the first line, at the costlier look; a hard map with no twin goes on as itself.
    /// </summary>
    [Theory]
    [InlineData(400.0, 398.0)]
    [InlineData(398.0, 400.0)]
    [InlineData(100.0, 400.0)]
    [InlineData(400.0, 100.0)]
    public void TheSweepTakesAMapAndItsHardTwinAsOne(double normal, double hard)
    {
        List<string> campaign = ["L1-1-1", "L2-1-1", "L2-2-1", "L2-3-1", "L4-4-2", "L5-2-1", "L6-3-1", "HL4-4-2", "HL6-3-1", "HL6-4-1"];
        List<(string, bool, double, double)> first =
        [
            ("L1-1-1", false, 150, 1), ("L2-1-1", false, 100, 1), ("L2-2-1", false, 90, 1), ("L2-3-1", false, 80, 1),
            ("L5-2-1", false, 300, 1), ("L6-3-1", false, normal, 1), ("HL6-3-1", false, hard, 1), ("HL6-4-1", false, 250, 1),
            ("L4-4-2", true, 200, 1), ("HL4-4-2", true, 210, 1),
        ];
        Assert.Equal(["L6-3-1", "L5-2-1", "HL6-4-1", "L1-1-1", "L2-1-1", "L2-2-1", "L4-4-2"], Benchmark.Finalists(first, campaign));
    }

    [Theory]
    [InlineData(400.0, 380.0, "L5-2-1")]
    [InlineData(380.0, 400.0, "L5-2-1")]
    [InlineData(400.0, 370.0, "L6-3-1")]
    [InlineData(370.0, 400.0, "L5-2-1")]
    public void TheSweepPicksTheCostliestMapAndATieGoesToTheFirstInTheCampaign(double later, double earlier, string picked)
    {
        List<string> campaign = ["L4-4-2", "L5-2-1", "L6-3-1", "HL4-4-2"];
        foreach (var finalists in new List<(string, bool, double, double)>[]
        {
            [("L6-3-1", false, later, 5), ("L5-2-1", false, earlier, 4), ("L4-4-2", false, 300, 3), ("HL4-4-2", true, 900, 6)],
            [("L4-4-2", false, 300, 3), ("HL4-4-2", true, 900, 6), ("L5-2-1", false, earlier, 4), ("L6-3-1", false, later, 5)],
        })
        {
            Assert.Equal((picked, picked == "L5-2-1" ? 4 : 5), Benchmark.Costliest(finalists, campaign, night: false));
            Assert.Equal(("HL4-4-2", 6), Benchmark.Costliest(finalists, campaign, night: true));
        }
        Assert.Equal(("", 0), Benchmark.Costliest([("L6-3-1", false, 1, 1)], campaign, night: true));
    }
}
