namespace Game.Presentation.Landscape;

/// <summary>Sprites strewn over the land: the same ones at the same places every time.</summary>
public sealed class Scatter : LandLayer
{
    private const int Rolls = 8;

    /// <summary>Sprites for each cell.</summary>
    public float density = 0.1f;

    /// <summary>The least and the greatest depth within the cells; a negative one is a distance outside them.</summary>
    public Vec2 depth = new(0, LandMap.Reach);

    /// <summary>Symbols that it keeps off, wherever its depth would take it.</summary>
    public string off = "";

    /// <summary>When set, the sprites gather in clumps of about this size.</summary>
    public float clump;

    public Vec2 scale = new(0.8f, 1.2f);

    /// <summary>The range of their angles, in degrees.</summary>
    public float turn = 360;

    public int Tries => (int)MathF.Ceiling(density);

    public override void Paint(LandPiece piece, int salt)
    {
        if (Sprites.Count == 0)
            return;
        foreach (var (x, y) in piece.Cells(Sprites.Max(sprite => sprite.Radius) * scale.Y + height))
        {
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                if (At(piece.Map, x, y, salt * Rolls + attempt) is { } speck)
                    piece.Stamp(speck.Sprite, speck.Position, speck.Angle, speck.Scale, speck.Tint, height);
            }
        }
    }

    /// <summary>What one try in a cell puts there, if anything.</summary>
    internal Speck? At(LandMap map, int x, int y, int salt)
    {
        var position = new Vec2(x + Roll(0) - 0.5f, y + Roll(1) - 0.5f);
        var chance = density / Tries * (clump > 0 ? Maths.InverseLerp(0.5f, 0.65f, LandNoise.Hills(position / clump, pick.Length)) : 1);
        if (Roll(2) >= chance || map.Is(off, x, y))
            return null;
        if (on != "" && map.Depth(on, position) is var within && (within < depth.X || within > depth.Y))
            return null;
        var (angle, size) = ((Roll(4) - 0.5f) * turn, Maths.Lerp(scale.X, scale.Y, Roll(5)));
        return new(Choose(Sprites, Roll(3)), position, angle, size, Choose(colors, Roll(6)));

        float Roll(int which) => LandNoise.Hash(x, y, salt * Rolls + which);
    }

    internal readonly record struct Speck(Sprite Sprite, Vec2 Position, float Angle, float Scale, Color Tint);
}
