namespace Engine.Animation;

/// <summary>
/// A number over time. Written as one value, as a list spread evenly over the clip, or as "seconds: value" pairs.
/// A value may be followed by the ease that leads to it: "1 OutBack".
/// </summary>
public sealed class Curve : IReadable<Curve>
{
    private readonly (float Time, float Value, Ease Ease)[] keys;
    private readonly bool spread;

    private Curve(IEnumerable<(float Time, Doc Value)> written, bool spread) =>
        (keys, this.spread) = ([.. written.OrderBy(key => key.Time).Select(key => ReadKey(key.Time, key.Value))], spread);

    /// <summary>The time of the last key; 0 for a curve that takes its clip's length.</summary>
    public float Length => spread ? 0 : keys[^1].Time;

    public static Curve Read(Doc doc)
    {
        var values = doc.OneOrMany();
        var curve = doc is DocMap map
            ? new Curve(map.Entries.Select(entry => (new DocText(entry.Value.At, entry.Key).Float, entry.Value)), spread: false)
            : new Curve(values.Select((value, i) => ((float)i / Math.Max(1, values.Count - 1), value)), spread: true);
        return curve.keys.Length > 0 ? curve : throw doc.At.Error("a curve needs a value");
    }

    public float At(float time, float clipLength)
    {
        if (spread)
            time = clipLength > 0 ? time / clipLength : 1;
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        var share = time >= to.Time ? 1 : to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time));
        return Maths.LerpUnclamped(from.Value, to.Value, share);
    }

    private static (float, float, Ease) ReadKey(float time, Doc doc)
    {
        var words = doc.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        return (time, new DocText(doc.At, words[0]).Float, words is [_, var ease] ? new DocText(doc.At, ease).As<Ease>() : Ease.InOutSine);
    }
}
