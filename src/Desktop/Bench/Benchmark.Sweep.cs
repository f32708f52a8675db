namespace Desktop.Bench;

// The choice of the maps to measure: a short look at every map of the campaign, by day and by night.
public sealed partial class Benchmark
{
    /// <summary>Frames that a map of the sweep is given to fill its screen and set its enemies going, and frames then measured.</summary>
    private const int SweepCalmFrames = 8, SweepWarmFrames = 8, SweepFrames = 24, FinalFrames = 90;

    /// <summary>How many of the costliest of each kind the first look passes on to the second.</summary>
    private const int FinalistsOfAKind = 6;

    private int swept;

    /// <summary>
    /// Every map of both lines of the campaign but the boss arenas, whose fights are measured on their own, and the plot scenes
    /// between them.
    /// </summary>
    public static List<string> CampaignMaps(ContentStore content) =>
    [
        .. content.Within("Scenes").Where(file => file.IsYaml && !file.Path.StartsWith("Scenes/Bosses/", StringComparison.Ordinal))
            .Select(file => LevelSceneName.Parse(file.Name))
            .OfType<LevelSceneName>()
            .Where(scene => scene.MapNumber > 0)
            .OrderBy(scene => scene.Progress)
            .Select(scene => scene.ToString()),
    ];

    /// <summary>
    /// The costliest map to draw by day and by night, with the median frame that it showed: logic and drawing, with everyone
    /// on it coming for the player. The cost is the drawing work counted (<see cref="FrameRecord.DrawingWorkP50"/>), not the
    /// time taken, so that the machine's load does not decide; a short look at every map finds the few costliest of each
    /// kind, and a longer one chooses among them.
    /// </summary>
    private ((string, double) Day, (string, double) Night) Sweep(List<string> maps)
    {
        var first = maps.Select(map => Sample(map, SweepFrames)).ToList();
        var finalists = Finalists(first, maps).Select(map => Sample(map, FinalFrames)).ToList();
        swept = maps.Count;
        var (day, night) = (Costliest(finalists, maps, night: false), Costliest(finalists, maps, night: true));
        Console.Error.WriteLine($"sweep: {day.Item1} by day, {night.Item1} by night");
        return (day, night);
    }

    /// <summary>
    /// The few costliest maps of each kind after the first look. A map and its hard twin draw the same ground, and differ in
    /// the first look only by what its few frames happened to show: they count as one map, the costlier of the two looks,
    /// and go on as the map of the campaign's first line, so that which of them showed more never moves the pick.
    /// </summary>
    public static List<string> Finalists(List<(string Scene, bool IsNight, double Cost, double FrameMs)> first, List<string> campaign)
    {
        var merged = first.GroupBy(map => (Scene: FirstLine(map.Scene, campaign), map.IsNight))
            .Select(twins => (twins.Key.Scene, twins.Key.IsNight, Cost: twins.Max(map => map.Cost)))
            .ToList();
        return
        [
            .. merged.Where(map => !map.IsNight).OrderByDescending(map => map.Cost).Take(FinalistsOfAKind)
                .Concat(merged.Where(map => map.IsNight).OrderByDescending(map => map.Cost).Take(FinalistsOfAKind))
                .Select(map => map.Scene),
        ];
    }

    /// <summary>The map of the campaign's first line that a hard one is the twin of, where there is one.</summary>
    private static string FirstLine(string scene, List<string> campaign) =>
        LevelSceneName.Parse(scene) is { IsHard: true } hard && (hard with { IsHard = false }).ToString() is var twin
            && campaign.Contains(twin) ? twin : scene;

    /// <summary>
    /// Maps whose costs lie within this share of the costliest's tie: about twice what the longer look at one map differs by
    /// from one run to the next, as what its enemies do in those frames shows more or less of them.
    /// </summary>
    private const double TieShare = 0.06;

    /// <summary>The costliest of the kind; of those that tie with it, the first in the campaign's order.</summary>
    public static (string, double) Costliest(List<(string Scene, bool IsNight, double Cost, double FrameMs)> finalists,
        List<string> campaign, bool night)
    {
        var kind = finalists.Where(map => map.IsNight == night).ToList();
        if (kind.Count == 0)
            return ("", 0);
        var most = kind.Max(map => map.Cost);
        var pick = kind.Where(map => map.Cost >= most * (1 - TieShare)).MinBy(map => campaign.IndexOf(map.Scene));
        return (pick.Scene, pick.FrameMs);
    }

    private (string Scene, bool IsNight, double Cost, double FrameMs) Sample(string map, int frames)
    {
        Ready("sweep", map, SweepCalmFrames);
        for (var frame = 0; frame < SweepWarmFrames; frame++)
        {
            Walk(frame);
            host.RunFrame();
        }

        var record = new FrameRecord(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            Walk(SweepWarmFrames + frame);
            RunFrame(record);
        }
        devices.ReleaseAll();

        var (cost, took, isNight) = (Drawing ? record.DrawingWorkP50 : record.LogicP50, record.LogicP50 + record.DrawP50,
            ApplicationManager.Instance.isNightLevel);
        Console.Error.WriteLine($"sweep: {map}{(isNight ? " (night)" : "")} {cost:0.0} sprites' work, {took:0.00} ms over {frames} frames");
        return (map, isNight, cost, took);
    }
}
