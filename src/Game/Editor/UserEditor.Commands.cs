/*
 * Carries out the editor's commands when bDo is true and takes them back when it is false. Tile
 * commands end in SetTile or EraseTiles, while placing and erasing objects go through Insert and
 * Remove, which keep paths in step with the map. Compound commands build their smaller commands on
 * the first run and keep them, and erasing commands record what they took, so undo and redo work
 * on the same pieces.
 */
namespace Game.Editor;

// What each command does to tiles and objects, and how it is taken back.
public sealed partial class UserEditor
{
    private void DoCommandPointPaint(PointPaintCmd cmd, bool bDo) => SetTile(cmd.pos, cmd.res, cmd.res.layer, present: bDo);

    private void DoCommandErase(EraseCmd cmd, bool bDo) => SetTile(cmd.pos, cmd.res, cmd.res.layer, present: !bDo);

    private void DoCommandRectPaint(RectPaintCmd cmd, bool bDo)
    {
        var (res, pos, size) = (cmd.res, cmd.pos, cmd.rectSize);
        // Rows are laid from the top and columns from the left, so what doesn't divide stays bare
        // at the bottom and right. A 2 by 2 tile in a 5 by 5 box goes to y 3 and 1, x 0 and 2.
        for (var y = size.Y - res.height; y >= 0; y -= res.height)
        {
            for (var x = 0; x + res.width <= size.X; x += res.width)
                SetTile(new(pos.X + x, pos.Y + y), res, res.layer, present: bDo);
        }
    }

    private void DoCommandMultiPaint(MultiPaintCmd cmd, bool bDo) =>
        RunAll(cmd.listCommands ??= cmd.listPositions.ConvertAll(pos => new PointPaintCmd(cmd.res, pos)), bDo);

    /// <summary>
    /// The commands are kept because each holds the object it made: a redo must bring back that
    /// same object, since later commands in the history refer to it.
    /// </summary>
    private void DoCommandMultiPlace(MultiPlaceCmd cmd, bool bDo) =>
        RunAll(cmd.listCommands ??= cmd.listPositions.ConvertAll(pos => new ObjectPlaceCmd(cmd.res, pos)), bDo);

    private void DoCommandRectPlace(RectPlaceCmd cmd, bool bDo) => RunAll(cmd.listCmds ??= [.. Placements(cmd)], bDo);

    private void DoCommandRemoveObjects(RemoveObjectsCmd cmd, bool bDo) =>
        RunAll(cmd.listEraseCommands ??= cmd.listObjects.ConvertAll(info => new ObjectEraseCmd(info)), bDo);

    private void DoCommandEraseTileObjects(EraseTileObjectsCmd cmd, bool bDo) =>
        EraseTiles(cmd.layer, cmd.listIndexes, cmd.listErasedGrid, bDo);

    private void DoCommandRectErase(RectEraseCmd cmd, bool bDo)
    {
        // On undo this result goes unused: EraseTiles then works from the recorded tiles alone.
        var inside = GetTileIndexesInRect(cmd.layer, MapGrid.CornerOf(cmd.pos), cmd.rectSize.X, cmd.rectSize.Y);
        EraseTiles(cmd.layer, inside ?? [], cmd.listErasedGrid, bDo);
    }

    private void DoCommandTopTwoLayerMultiErase(TopTwoLayerMultiEraseCmd cmd, bool bDo)
    {
        Run(cmd.cmd1 ??= cmd.listIndexes == null ? null : new(1, cmd.listIndexes), bDo);
        Run(cmd.cmd2 ??= cmd.listObjects == null ? null : new(cmd.listObjects), bDo);
    }

    private void DoCommandObjectPlace(ObjectPlaceCmd cmd, bool bDo)
    {
        if (cmd.objectInfo is not { } info)
        {
            info = cmd.objectInfo = new(cmd.res, cmd.pos);
            // The last edited object of this piece, as OnDetailChange records it, is handed over
            // to start the details from.
            InitObjectDetailData(info, cmd.res.lastEditObject);
            // Set after the details, so the point does not start with the list of another path.
            if (cmd.res.IsPathPoint)
                info.pathPointData.listPoints = [];
        }

        if (bDo)
            Insert(info, pathIndex: 0);
        else
            Remove(info);
    }

    private void DoCommandObjectErase(ObjectEraseCmd cmd, bool bDo)
    {
        if (bDo)
            cmd.pathIndex = Remove(cmd.objectInfo);
        else
            Insert(cmd.objectInfo, cmd.pathIndex);
    }

    private void DoCommandObjectMove(ObjectMoveCmd cmd, bool bDo)
    {
        var info = cmd.objectInfo;
        info.pos = (bDo ? cmd.newPos : cmd.oldPos).XY;
        // The object may have no entity; its record is moved all the same.
        info.go?.Position = info.pos.WithZ(ObjectDepth);
        RefreshPatrols(info);
    }

    private static void DoCommandObjectRotate(ObjectRotateCmd cmd, bool bDo)
    {
        var info = cmd.objectInfo;
        info.dir = (bDo ? cmd.newDir : cmd.oldDir).XY;
        info.go?.Rotation = info.Rotation;
    }

    private static IEnumerable<ObjectPlaceCmd> Placements(RectPlaceCmd cmd)
    {
        var step = cmd.res.NextSize;
        // Rounded up to whole cells, so a size of 1.5 takes a step of 2.
        if (cmd.res.placeType != 0)
            step = new(MathF.Ceiling(step.X), MathF.Ceiling(step.Y));

        // Only whole steps count, and the points are centres: a 5 by 4 box with a step of 2 gives
        // x 1 and 3, y 3 and 1.
        for (var row = 0; row < (int)(cmd.rectSize.Y / step.Y); row++)
        {
            for (var column = 0; column < (int)(cmd.rectSize.X / step.X); column++)
                yield return new(cmd.res, cmd.pos + new Vec2((column + 0.5f) * step.X, cmd.rectSize.Y - (row + 0.5f) * step.Y));
        }
    }

    private void EraseTiles(int layer, List<TileCell> cells, List<mapGridInfo> erased, bool bDo)
    {
        if (!bDo)
        {
            foreach (var (res, cell) in erased)
                PointPut(cell, res!, layer);
            return;
        }

        // A redo records afresh; without this, the next undo would put each tile back twice.
        erased.Clear();
        foreach (var cell in cells)
        {
            if (Layer(layer).TileStartingAt(cell) is not { } res)
                continue;

            erased.Add(new(res, cell));
            PointErase(cell, res, layer);
        }
    }

    /// <summary>Puts an object on the map, and a path point into its path as well.</summary>
    private void Insert(ObjectInfo info, int pathIndex)
    {
        if (info.res.IsPathPoint)
        {
            // Clamped, so a place beyond the end of a path that is now shorter appends instead of
            // throwing.
            info.Path.Insert(Math.Min(pathIndex, info.Path.Count), info);
            // A count of one means that the path was empty until now and has to be added; Remove
            // drops it again at zero.
            if (info.Path.Count == 1)
                AddPath(info.Path);
        }

        PlaceAnObject(info);
        RefreshPatrols(info);
    }

    /// <summary>Takes an object off the map. Returns the place that a path point had in its path.</summary>
    private int Remove(ObjectInfo info)
    {
        var pathIndex = 0;
        if (info.res.IsPathPoint)
        {
            // Must be read before the point leaves the list. Other objects return 0, which Insert
            // ignores for them.
            pathIndex = info.Path.IndexOf(info);
            info.Path.Remove(info);
            if (info.Path.Count == 0)
                RemovePath(info.Path);
        }

        EraseAnObject(info);
        RefreshPatrols(info);
        return pathIndex;
    }
}
