namespace Game.Editor;

// What a dragged rectangle or segment covers. A query that finds nothing answers null.
public sealed partial class UserEditor
{
    public static void LimitToEditArea(ref TileCell cell) =>
        cell = new(Math.Clamp(cell.X, 0, worldGridSizeX), Math.Clamp(cell.Y, 0, worldGridSizeY));

    /// <summary>Segments that only touch, or lie along each other, do not cross.</summary>
    public static bool IsLineIntersect(Vec2 p1, Vec2 p2, Vec2 p3, Vec2 p4) =>
        Vec2.Cross(p2 - p1, p3 - p1) * Vec2.Cross(p2 - p1, p4 - p1) < 0 && Vec2.Cross(p4 - p3, p1 - p3) * Vec2.Cross(p4 - p3, p2 - p3) < 0;

    public static bool isLineRectIntersect(Vec2 r1, Vec2 r2, Vec2 r3, Vec2 r4, Vec2 l1, Vec2 l2) =>
        IsLineIntersect(r1, r2, l1, l2) || IsLineIntersect(r2, r3, l1, l2)
        || IsLineIntersect(r3, r4, l1, l2) || IsLineIntersect(r4, r1, l1, l2);

    public List<ObjectInfo>? GetObjectsInRect(Vec2 leftBottom, float width, float height) => PickObjects(box =>
        leftBottom.X <= box.Left && leftBottom.Y <= box.Bottom && leftBottom.X + width >= box.Right && leftBottom.Y + height >= box.Top);

    public List<ObjectInfo>? GetObjectsByLine(Vec2 pos1, Vec2 pos2) =>
        PickObjects(box => isLineRectIntersect(new(box.Left, box.Top), box.Max, new(box.Right, box.Bottom), box.Min, pos1, pos2));

    /// <summary>The tiles that lie wholly inside.</summary>
    public List<TileCell>? GetTileIndexesInRect(int layer, Vec2 leftBottom, float width, float height)
    {
        var low = MapGrid.CellAt(new Vec2(MathF.Ceiling(leftBottom.X), MathF.Ceiling(leftBottom.Y)));
        var high = MapGrid.CellAt(leftBottom + new Vec2(width, height));
        LimitToEditArea(ref low);
        LimitToEditArea(ref high);

        List<TileCell>? found = null;
        for (var y = low.Y; y < high.Y; y++)
        {
            for (var x = low.X; x < high.X; x++)
            {
                if (Layer(layer).TileStartingAt(new(x, y)) is { } tile && x + tile.width <= high.X && y + tile.height <= high.Y)
                    (found ??= []).Add(new(x, y));
            }
        }

        return found;
    }

    public List<TileCell>? GetTileIndexesByLine(int layer, Vec2 pos1, Vec2 pos2)
    {
        var drag = pos2 - pos1;
        var length = MathF.Max(MathF.Abs(drag.X), MathF.Abs(drag.Y));
        List<TileCell>? found = null;
        for (var i = 0; i < (int)length; i++)
        {
            var (res, cell) = Layer(layer).At(MapGrid.CellAt(pos1 + drag / length * i));
            if (res != null && !(found ??= []).Contains(cell))
                found.Add(cell);
        }

        return found;
    }

    /// <summary>Where copies of a tile go along a segment; null if the line is too short or any copy would meet something.</summary>
    public List<TileCell>? GetPlaceIndexList(MapResource res, Vec2 pos1, Vec2 pos2)
    {
        var (step, count, alongX) = Stride(pos2 - pos1, res.TileSize);

        // A line begun on taken ground starts at the first free spot within about one tile.
        var nudge = (pos2 - pos1).Normalized / 2;
        for (var tries = 2 * (alongX ? res.width : res.height) + 1; tries > 0 && !Fits(res, MapGrid.CellCentring(res, pos1)); tries--)
            pos1 += nudge;

        var first = MapGrid.CellCentring(res, pos1);
        List<TileCell>? cells = null;
        for (var i = 0; i < count; i++)
        {
            // Along the line, count in whole tiles from the first: rounding each on its own would make some overlap.
            var cell = MapGrid.CellCentring(res, pos1 + step * i);
            cell = alongX ? cell with { X = first.X + Math.Sign(step.X) * res.width * i }
                : cell with { Y = first.Y + Math.Sign(step.Y) * res.height * i };
            if (!Fits(res, cell))
                return null;
            (cells ??= []).Add(cell);
        }

        return cells;
    }

    /// <summary>Where copies of an object go along a segment; null if the line is too short or any copy would meet something.</summary>
    public List<Vec2>? GetPlacePositionList(MapResource res, Vec2 pos1, Vec2 pos2)
    {
        var size = res.NextSize;
        var (step, count, _) = Stride(pos2 - pos1, size);
        List<Vec2>? points = null;
        for (var i = 0; i < count; i++)
        {
            var point = res.placeType == 1 ? Snapped(pos1 + step * i) : pos1 + step * i;
            if (CheckConflict(point - size / 2, size.X, size.Y, null))
                return null;
            (points ??= []).Add(point);
        }

        return points;
    }

    private static Vec2 Snapped(Vec2 point) => new(FloatToGrid(point.X), FloatToGrid(point.Y));

    /// <summary>Copies follow each other without gaps along the longer axis; the first needs half its size of drag.</summary>
    private static (Vec2 Step, int Count, bool AlongX) Stride(Vec2 drag, Vec2 size)
    {
        var (across, up) = (MathF.Abs(drag.X) / size.X, MathF.Abs(drag.Y) / size.Y);
        var copies = MathF.Max(across, up);
        return (copies > 0 ? drag / copies : Vec2.Zero, (int)MathF.Floor(copies + 0.5f), across >= up);
    }

    private bool Fits(MapResource tile, TileCell cell) => !CheckConflict(cell.X, cell.Y, tile.width, tile.height, tile.layer);

    private List<ObjectInfo>? PickObjects(Predicate<Rect> takes) =>
        listCharaterObjects.FindAll(info => !info.res.hideInEditor && takes(info.Footprint)) is { Count: > 0 } found ? found : null;

    private ObjectInfo? ObjectAt(Vec2 point)
    {
        foreach (var info in listCharaterObjects)
        {
            if (info.Overlaps(point, Vec2.Zero))
                return info;
        }

        return null;
    }
}
