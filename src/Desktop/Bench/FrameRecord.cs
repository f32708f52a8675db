using System.Text.Json.Nodes;

namespace Desktop.Bench;

/// <summary>
/// The frames of one measurement. A frame's time is its logic and its drawing; a frame whose picture was dropped counts as
/// the time it took, its logic alone. A hitch is what a player sees: the gap between two pictures handed to the display,
/// with whatever ran between them, frames whose pictures were dropped and work between frames included. Room for every
/// sample is taken at the start, so that recording allocates nothing.
/// </summary>
public sealed class FrameRecord(int frames)
{
    /// <summary>A gap between two pictures longer than this is a hitch that a player sees.</summary>
    public const double LongGapMs = 50;

    private const int MostLongGapsNamed = 20;

    private readonly List<double> logic = new(frames), draws = new(frames), whole = new(frames), gaps = new(frames),
        visuals = new(frames), sprites = new(frames), spritePixels = new(frames), drawCalls = new(frames);

    /// <summary>
    /// The first long gaps, as "frame:milliseconds" with the frame counted from the first, so that a hitch can be found again,
    /// and how much of each the game thread spent compiling code and the runtime collecting garbage, where that was a millisecond or
    /// more, with the oldest generation collected.
    /// </summary>
    private readonly List<string> longGaps = new(MostLongGapsNamed);

    private int dropped;

    public int Count => logic.Count;

    /// <summary>The frames that drew their picture.</summary>
    public int Drawn => Count - dropped;

    /// <summary>The longest gap between two pictures shown; with no picture, the longest frame.</summary>
    public double LongestGap { get; private set; }

    public double LongestFrame { get; private set; }

    public JsonArray Hitches => new([.. longGaps.Select(frame => JsonValue.Create(frame))]);

    /// <summary>How many gaps were longer than <see cref="LongGapMs"/>.</summary>
    public int LongCount { get; private set; }

    public double LogicP50 => Percentile(logic, 50) ?? 0;

    public double DrawP50 => Percentile(draws, 50) ?? 0;

    /// <summary>The median frame, its logic and its drawing.</summary>
    public double FrameP50 => Percentile(whole, 50) ?? 0;

    public int SpritesP50 => (int)(Percentile(sprites, 50) ?? 0);

    public double SpritePixelsP50 => Percentile(spritePixels, 50) ?? 0;

    /// <summary>
    /// The drawing work of a median picture, which does not move with the machine's load: its sprites, each a sprite more for
    /// every 64 by 64 pixels it covers.
    /// </summary>
    public double DrawingWorkP50 => SpritesP50 + SpritePixelsP50 / (64 * 64);

    /// <param name="logicMs">The frame's logic.</param>
    /// <param name="drawMs">Its drawing, null for a dropped picture.</param>
    /// <param name="gapMs">The gap that the picture it showed closed, null where it showed none.</param>
    /// <param name="drawn">How many visuals its picture showed.</param>
    /// <param name="spritesDrawn">How many sprites, the interface's pictures among them, so that the bare program can be run with as many.</param>
    /// <param name="calls">How many draw calls the picture took.</param>
    /// <param name="pixels">How many pixels those sprites covered, so that the bare program can be run with as many.</param>
    /// <param name="spent">
    /// What the game thread spent in the gap compiling code, the runtime's pauses for collecting garbage, and the oldest
    /// generation that a collection in the gap reached (-1 for none): what a load keeps is copied again as the middle
    /// generation is collected, whose pauses are the longer.
    /// </param>
    public void Add(double logicMs, double? drawMs, double? gapMs, int drawn = 0, int spritesDrawn = 0, int calls = 0,
        double pixels = 0, (double CompilingMs, double CollectingMs, int Generation) spent = default)
    {
        var took = logicMs + (drawMs ?? 0);
        if (gapMs is { } gap)
        {
            if (gap > LongGapMs && ++LongCount <= MostLongGapsNamed)
            {
                var collecting = Spent("collecting", spent.CollectingMs);
                if (collecting != "" && spent.Generation >= 0)
                    collecting += $" gen{spent.Generation}";
                longGaps.Add($"{logic.Count}:{Math.Round(gap, 1)}{Spent("compiling", spent.CompilingMs)}{collecting}");
            }
            gaps.Add(gap);
            LongestGap = Math.Max(LongestGap, gap);
        }
        logic.Add(logicMs);
        whole.Add(took);
        LongestFrame = Math.Max(LongestFrame, took);
        if (drawMs is { } draw)
        {
            draws.Add(draw);
            visuals.Add(drawn);
            sprites.Add(spritesDrawn);
            spritePixels.Add(Math.Round(pixels));
            drawCalls.Add(calls);
        }
        else
        {
            dropped++;
        }
    }

    /// <summary>Writes the figures into a line; <paramref name="drawing"/> is false where no picture is ever drawn.</summary>
    public JsonObject Write(JsonObject line, bool drawing)
    {
        line["frames"] = Count;
        line["logicMsP50"] = Percentile(logic, 50);
        line["logicMsP99"] = Percentile(logic, 99);
        line["drawMsP50"] = Percentile(draws, 50);
        line["drawMsP99"] = Percentile(draws, 99);
        line["frameMsP50"] = Percentile(whole, 50);
        line["frameMsP99"] = Percentile(whole, 99);
        line["gapMsP50"] = Percentile(gaps, 50);
        line["gapMsP99"] = Percentile(gaps, 99);
        line["longestFrameMs"] = Math.Round(LongestFrame, 3);
        WriteHitches(line, "");
        line["droppedShare"] = drawing && Count > 0 ? Math.Round((double)dropped / Count, 4) : null;
        line["visualsP50"] = Percentile(visuals, 50);
        line["spritesP50"] = Percentile(sprites, 50);
        line["spritePixelsP50"] = Percentile(spritePixels, 50);
        line["drawCallsP50"] = Percentile(drawCalls, 50);
        return line;
    }

    /// <summary>Writes the longest gap and the long ones, under names that begin with <paramref name="prefix"/>.</summary>
    public JsonObject WriteHitches(JsonObject line, string prefix)
    {
        line[Named(prefix, "longestGapMs")] = Math.Round(LongestGap, 3);
        line[Named(prefix, "longGapCount")] = LongCount;
        line[Named(prefix, "longGaps")] = Hitches;
        return line;

        static string Named(string prefix, string name) => prefix == "" ? name : prefix + char.ToUpperInvariant(name[0]) + name[1..];
    }

    private static string Spent(string what, double ms) => ms >= 1 ? $" {what}:{Math.Round(ms)}" : "";

    private static double? Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? null : Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);
}
