namespace Game.Ai.Tasks;

/// <summary>The ground an enemy roams: a circle, or an upright box, around a centre.</summary>
internal readonly record struct RoamingRange(RangeType Type, Vec2 Center, Vec2 HalfSize)
{
    /// <summary>How many random points are tried before the centre has to do.</summary>
    public const int Tries = 21;

    public bool Contains(Vec2 point)
    {
        var offset = point - Center;
        return Type == RangeType.Circle
            ? offset.Length <= HalfSize.X
            : MathF.Abs(offset.X) <= HalfSize.X && MathF.Abs(offset.Y) <= HalfSize.Y;
    }

    /// <summary>Somewhere in the bounding box, so not always inside a circle.</summary>
    public Vec2 RandomOffset()
    {
        var halfHeight = Type == RangeType.Circle ? HalfSize.X : HalfSize.Y;
        return new Vec2(Rng.Range(-HalfSize.X, HalfSize.X), Rng.Range(-halfHeight, halfHeight));
    }
}
