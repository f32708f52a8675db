namespace Game.Presentation.Landscape;

/// <summary>Randomness that depends only on the place, so that pieces of land painted apart still meet.</summary>
internal static class LandNoise
{
    /// <summary>0..1.</summary>
    public static float Hash(int x, int y, int salt)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>0..1, with hills about a unit apart and smaller ones on them.</summary>
    public static float Hills(Vec2 point, int salt) =>
        0.7f * Smooth(point.Rotated(27), salt) + 0.3f * Smooth(point.Rotated(-41) * 2.3f, salt + 101);

    private static float Smooth(Vec2 point, int salt)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Ease(point.X - x), Ease(point.Y - y));
        return Maths.Lerp(Row(y), Row(y + 1), v);

        float Row(int row) => Maths.Lerp(Hash(x, row, salt), Hash(x + 1, row, salt), u);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
