using System.Text.Json.Nodes;
using Desktop.Bench;
using Desktop.CommandLine;

namespace Tests.Bench;

public sealed class BenchTests
{
    [Fact]
    public void ADroppedPictureCountsAsTheTimeItsFrameTookAndHitchesAreNamed()
    {
        var record = new FrameRecord(4);
        record.Add(2, 8, 10, 300, 4);
        record.Add(60, null, 0);
        record.Add(3, 9, 12, 320, 5);
        record.Add(1, null, 0);

        var line = record.Write(new JsonObject(), drawing: true);

        Assert.Equal(4, (int)line["frames"]!);
        Assert.Equal(0.5, (double)line["droppedShare"]!);
        Assert.Equal(10, (double)line["frameMsP50"]!);
        Assert.Equal(60, (double)line["longestFrameMs"]!);
        Assert.Equal(8, (double)line["drawMsP50"]!);
        Assert.Equal(300, (double)line["spritesP50"]!);
        Assert.Equal(4, (double)line["drawCallsP50"]!);
        Assert.Equal(1, (int)line["longFrameCount"]!);
        Assert.Equal(["1:60"], line["longFrames"]!.AsArray().Select(frame => (string)frame!));
        Assert.Null(new FrameRecord(1).Write(new JsonObject(), drawing: false)["droppedShare"]);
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
}
