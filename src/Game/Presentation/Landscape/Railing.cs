namespace Game.Presentation.Landscape;

/// <summary>A fence: the first sprite is a rail from the middle of a cell to its right edge, the second the post over the rails.</summary>
public sealed class Railing : LandLayer
{
    private static readonly (int X, int Y)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public override void Paint(LandPiece piece, int salt)
    {
        var cells = piece.Cells(1).Where(cell => piece.Map.Is(on, cell.X, cell.Y)).ToList();
        foreach (var (x, y) in cells)
        {
            foreach (var (quarter, side) in Sides.Index())
            {
                var joins = piece.Map.Is(on + LandMap.Wall, x + side.X, y + side.Y);
                if (joins || (piece.Map.Is(on, x - side.X, y - side.Y) && IsEnd(piece.Map, x, y)))
                    piece.Stamp(Sprites[0], new(x, y), quarter * 90, 1, colors[0], height);
            }
        }
        foreach (var (x, y) in cells)
            piece.Stamp(Sprites[^1], new(x, y), 0, 1, colors[^1], height);
    }

    /// <summary>The last cell of a fence blocks all the way, so its rail goes on past the post.</summary>
    private bool IsEnd(LandMap map, int x, int y) => Sides.Count(side => map.Is(on, x + side.X, y + side.Y)) == 1;
}
