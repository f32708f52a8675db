namespace Game.Presentation.Landscape;

/// <summary>A sprite in each cell, drawn for walking up the screen and turned where the way leads across instead.</summary>
public sealed class Boardwalk : LandLayer
{
    public override void Paint(LandPiece piece, int salt)
    {
        foreach (var (x, y) in piece.Cells(0.5f).Where(cell => piece.Map.Is(on, cell.X, cell.Y)))
        {
            var across = Banks(piece.Map, x, y, 1, 0) > Banks(piece.Map, x, y, 0, 1);
            var (sprite, tint) = (Choose(Sprites, LandNoise.Hash(x, y, salt)), Choose(colors, LandNoise.Hash(x, y, salt + 1)));
            piece.Stamp(sprite, new(x, y), across ? 90 : 0, 1, tint);
        }
    }

    /// <summary>At how many of its two ends a span along an axis meets walkable land.</summary>
    private int Banks(LandMap map, int x, int y, int stepX, int stepY) =>
        (MeetsLand(map, x, y, stepX, stepY) ? 1 : 0) + (MeetsLand(map, x, y, -stepX, -stepY) ? 1 : 0);

    private bool MeetsLand(LandMap map, int x, int y, int stepX, int stepY)
    {
        // Beyond the map there is no bridge, so this ends.
        while (map.Is(on, x, y))
            (x, y) = (x + stepX, y + stepY);
        return !map.Is(LandMap.Hollows + LandMap.Wall, x, y);
    }
}
