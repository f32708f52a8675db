namespace Engine.Content.Binding;

/// <summary>How content writes the numeric types.</summary>
public static class Notation
{
    /// <summary>[x, y], [x, y, z], or one number for both x and y.</summary>
    public static Vec3 Vector(Doc doc, float defaultZ = 0) => doc.OneOrMany() switch
    {
        [var both] => new(both.Float, both.Float, defaultZ),
        [var x, var y] => new(x.Float, y.Float, defaultZ),
        [var x, var y, var z] => new(x.Float, y.Float, z.Float),
        _ => throw doc.At.Error("expected [x, y] or [x, y, z]"),
    };

    /// <summary>Degrees anticlockwise, or the three turns [x, y, z].</summary>
    public static Quat Rotation(Doc doc) => doc is DocList ? Quat.FromEuler(Vector(doc)) : Quat.FromAngle(doc.Float);

    /// <summary>rrggbb, rrggbbaa, [r, g, b] or [r, g, b, a] from 0 to 1.</summary>
    public static Color Color(Doc doc) => doc.OneOrMany() switch
    {
        [var hex] when Numerics.Color.TryParse(hex.Text, out var color) => color,
        [var r, var g, var b] => new(r.Float, g.Float, b.Float),
        [var r, var g, var b, var a] => new(r.Float, g.Float, b.Float, a.Float),
        _ => throw doc.At.Error("expected a colour: rrggbb, rrggbbaa or [r, g, b, a] (an unquoted '#' starts a comment)"),
    };

    public static Rect Rect(Doc doc) => doc.Items is [var x, var y, var width, var height]
        ? new(x.Float, y.Float, width.Float, height.Float)
        : throw doc.At.Error("expected [x, y, width, height]");
}
