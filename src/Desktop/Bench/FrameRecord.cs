using System.Text.Json.Nodes;

namespace Desktop.Bench;

/// <summary>
/// The frames of one measurement. A frame's time is its logic and its drawing; a frame whose picture was dropped counts as
/// the time it took, its logic alone. Room for every sample is taken at the start, so that recording allocates nothing.
/// </summary>
public sealed class FrameRecord(int frames)
{
    /// <summary>A frame longer than this is a hitch that a player sees.</summary>
    public const double LongFrameMs = 50;

    private const int MostLongFramesNamed = 20;

    private readonly List<double> logic = new(frames), draws = new(frames), whole = new(frames), visuals = new(frames),
        sprites = new(frames), drawCalls = new(frames);

    /// <summary>The first long frames, as "frame:milliseconds" counted from the first, so that a hitch can be found again.</summary>
    private readonly List<string> longFrames = new(MostLongFramesNamed);

    private int dropped;

    public int Count => logic.Count;

    public double Longest { get; private set; }

    public JsonArray Hitches => new([.. longFrames.Select(frame => JsonValue.Create(frame))]);

    /// <summary>How many frames were longer than <see cref="LongFrameMs"/>.</summary>
    public int LongCount { get; private set; }

    public double LogicP50 => Percentile(logic, 50) ?? 0;

    public double DrawP50 => Percentile(draws, 50) ?? 0;

    /// <param name="logicMs">The frame's logic.</param>
    /// <param name="drawMs">Its drawing, null for a dropped picture.</param>
    /// <param name="drawn">How many visuals its picture showed.</param>
    /// <param name="spritesDrawn">How many sprites, the interface's pictures among them, so that the bare program can be run with as many.</param>
    /// <param name="calls">How many draw calls the picture took.</param>
    public void Add(double logicMs, double? drawMs, int drawn, int spritesDrawn = 0, int calls = 0)
    {
        var took = logicMs + (drawMs ?? 0);
        if (took > LongFrameMs && ++LongCount <= MostLongFramesNamed)
            longFrames.Add($"{logic.Count}:{Math.Round(took, 1)}");
        logic.Add(logicMs);
        whole.Add(took);
        Longest = Math.Max(Longest, took);
        if (drawMs is { } draw)
        {
            draws.Add(draw);
            visuals.Add(drawn);
            sprites.Add(spritesDrawn);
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
        line["longestFrameMs"] = Math.Round(Longest, 3);
        line["longFrameCount"] = LongCount;
        line["longFrames"] = Hitches;
        line["droppedShare"] = drawing && Count > 0 ? Math.Round((double)dropped / Count, 4) : null;
        line["visualsP50"] = Percentile(visuals, 50);
        line["spritesP50"] = Percentile(sprites, 50);
        line["drawCallsP50"] = Percentile(drawCalls, 50);
        return line;
    }

    private static double? Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? null : Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);
}
