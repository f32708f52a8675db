namespace Engine.Animation;

/// <summary>Where a bone is within its parent.</summary>
internal record struct BonePose(float X, float Y, float Angle, float Width, float Height, float Alpha)
{
    public static BonePose Neutral => new(0, 0, 0, 1, 1, 1);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        a.X + (b.X - a.X) * t,
        a.Y + (b.Y - a.Y) * t,
        a.Angle + (b.Angle - a.Angle) * t,
        a.Width + (b.Width - a.Width) * t,
        a.Height + (b.Height - a.Height) * t,
        a.Alpha + (b.Alpha - a.Alpha) * t);

    /// <summary>Changes what is written: an angle, "[x, y, angle, scale]" as far as wanted, or values by name.</summary>
    public readonly BonePose With(Doc doc) => doc switch
    {
        DocMap map => map.Entries.Aggregate(this, static (pose, entry) => pose.With(entry.Key, entry.Value)),
        DocList { Values.Count: > 4 } => throw doc.At.Error("expected at most [x, y, angle, scale]"),
        DocList list => list.Values.Zip(["x", "y", "angle", "scale"]).Aggregate(this, static (pose, it) => pose.With(it.Second, it.First)),
        _ => this with { Angle = doc.Float },
    };

    private readonly BonePose With(string name, Doc value) => name switch
    {
        "x" => this with { X = value.Float },
        "y" => this with { Y = value.Float },
        "angle" => this with { Angle = value.Float },
        "scale" => this with { Width = value.Float, Height = value.Float },
        "width" => this with { Width = value.Float },
        "height" => this with { Height = value.Float },
        "alpha" => this with { Alpha = value.Float },
        _ => throw value.At.Error($"a bone has x, y, angle, scale, width, height and alpha, but no \"{name}\""),
    };
}
