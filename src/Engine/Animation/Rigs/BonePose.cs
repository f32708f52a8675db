/*
 * Holds one bone's pose values and the partial edits that content writes over them. Written text
 * is read into a PoseChange, which pairs values with flags for the fields that were named, and On
 * lays that over a BonePose. BonePose.With does both steps at once, while RigReader keeps the
 * changes it has read and lays them on many keys. Animations and blends then mix finished poses
 * with Lerp.
 */
namespace Engine.Animation;

/// <summary>Where a bone is within its parent.</summary>
internal record struct BonePose(float X, float Y, float Angle, float Width, float Height, float Alpha)
{
    /// <summary>
    /// Sizes and opacity multiply, so they start at 1; default(BonePose) would be invisible.
    /// </summary>
    public static BonePose Neutral => new(0, 0, 0, 1, 1, 1);

    /// <summary>
    /// Angles mix as plain numbers: 350 to 10 at 0.5 gives 180, not 0. Skeleton.Sample therefore
    /// picks the short way round before it blends.
    /// </summary>
    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        a.X + (b.X - a.X) * t,
        a.Y + (b.Y - a.Y) * t,
        a.Angle + (b.Angle - a.Angle) * t,
        a.Width + (b.Width - a.Width) * t,
        a.Height + (b.Height - a.Height) * t,
        a.Alpha + (b.Alpha - a.Alpha) * t);

    /// <summary>Changes what is written: an angle, "[x, y, angle, scale]" as far as wanted, or values by name.</summary>
    public readonly BonePose With(Doc doc) => PoseChange.Read(doc).On(this);
}

/// <summary>
/// What a written pose sets, read once so that it can be laid on many poses: a rig's keys share a few written poses.
/// </summary>
internal readonly record struct PoseChange(BonePose Values, PoseChange.Fields Sets)
{
    /// <summary>
    /// The flags tell a written 0 from a field left out, as both leave 0 in Values.
    /// </summary>
    [Flags]
    public enum Fields
    {
        X = 1,
        Y = 2,
        Angle = 4,
        Width = 8,
        Height = 16,
        Alpha = 32,
    }

    private static readonly string[] ListedFields = ["x", "y", "angle", "scale"];

    /// <summary>
    /// Entries are folded in order and the later wins: scale 2 then width 1 gives 1 by 2, the
    /// reverse 2 by 2. A short list sets just its leading fields.
    /// </summary>
    public static PoseChange Read(Doc doc) => doc switch
    {
        DocMap map => map.Entries.Aggregate(default(PoseChange), static (change, entry) => change.With(entry.Key, entry.Value)),
        DocList { Values.Count: > 4 } => throw doc.At.Error("expected at most [x, y, angle, scale]"),
        DocList list => list.Values.Zip(ListedFields).Aggregate(default(PoseChange), static (change, it) => change.With(it.Second, it.First)),
        _ => default(PoseChange).With("angle", doc),
    };

    public BonePose On(in BonePose pose) => new(
        (Sets & Fields.X) != 0 ? Values.X : pose.X,
        (Sets & Fields.Y) != 0 ? Values.Y : pose.Y,
        (Sets & Fields.Angle) != 0 ? Values.Angle : pose.Angle,
        (Sets & Fields.Width) != 0 ? Values.Width : pose.Width,
        (Sets & Fields.Height) != 0 ? Values.Height : pose.Height,
        (Sets & Fields.Alpha) != 0 ? Values.Alpha : pose.Alpha);

    private PoseChange With(string name, Doc value) => name switch
    {
        "x" => new(Values with { X = value.Float }, Sets | Fields.X),
        "y" => new(Values with { Y = value.Float }, Sets | Fields.Y),
        "angle" => new(Values with { Angle = value.Float }, Sets | Fields.Angle),
        "scale" => new(Values with { Width = value.Float, Height = value.Float }, Sets | Fields.Width | Fields.Height),
        "width" => new(Values with { Width = value.Float }, Sets | Fields.Width),
        "height" => new(Values with { Height = value.Float }, Sets | Fields.Height),
        "alpha" => new(Values with { Alpha = value.Float }, Sets | Fields.Alpha),
        _ => throw value.At.Error($"a bone has x, y, angle, scale, width, height and alpha, but no \"{name}\""),
    };
}
