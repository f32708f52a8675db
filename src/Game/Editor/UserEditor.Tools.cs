/*
 * Turns the current press or drag into edits of the map, by the mode in editModel. Paint and Place
 * test the wanted area, draw it in the colour of the verdict and return a command without running
 * it, so the map is unchanged until the caller does so. Erasing runs its own commands: the dot
 * straight away, the other modes in two steps, where Erase stores a selection and EraseSelection
 * carries it out.
 */
namespace Game.Editor;

// The dot, line and rectangle tools. Each shows its verdict on the map, and answers null where that is red.
public sealed partial class UserEditor
{
    /// <summary>
    /// Lies outside the layer numbers 0 and 1 that a stroke can lock to.
    /// </summary>
    private const int Unlocked = -1;

    /// <summary>The layer that a stroke of the dot eraser keeps to; objects count as layer 1.</summary>
    private int eraselayerLock = Unlocked;

    /// <summary>
    /// What the last Erase marked, with null standing for nothing. The ground list is filled only
    /// while the objects and the layer 1 tiles are both null.
    /// </summary>
    private List<ObjectInfo>? listSelectObjects;
    private List<TileCell>? listSelectIndexes0, listSelectIndexes1;

    private Rect DraggedRect => Rect.Between(Vec2.Min(touchDownWorldPos, touchWorldPos), Vec2.Max(touchDownWorldPos, touchWorldPos));

    /// <summary>The dragged rectangle, grown to the whole cells it touches.</summary>
    private Rect DraggedCells =>
        Rect.Between(MapGrid.CornerOf(MapGrid.CellAt(DraggedRect.Min)), MapGrid.CornerOf(MapGrid.CellAt(DraggedRect.Max)) + Vec2.One);

    private CommandBase? Paint(MapResource res)
    {
        switch (editModel)
        {
            case "line":
                var cells = GetPlaceIndexList(res, touchDownWorldPos, touchWorldPos);
                DrawHighLightLine(touchDownWorldPos, touchWorldPos, Verdict(cells != null));
                return cells == null ? null : new MultiPaintCmd(res, cells);
            case "rect":
                // The edges lie on whole cells, so the casts lose nothing: a drag from (60.2,
                // 70.5) to (62.7, 70.9) gives 3 by 1 cells.
                var (corner, size) = (MapGrid.CellAt(DraggedCells.Min), new TileCell((int)DraggedCells.Width, (int)DraggedCells.Height));
                return TryCells(res, corner, size) ? new RectPaintCmd(res, corner, size) : null;
            default:
                var cell = MapGrid.CellCentring(res, touchWorldPos);
                return TryCells(res, cell, new(res.width, res.height)) ? new PointPaintCmd(res, cell) : null;
        }
    }

    private CommandBase? Place(MapResource res)
    {
        switch (editModel)
        {
            case "line":
                var points = GetPlacePositionList(res, touchDownWorldPos, touchWorldPos);
                DrawHighLightLine(touchDownWorldPos, touchWorldPos, Verdict(points != null));
                return points == null ? null : new MultiPlaceCmd(res, points);
            case "rect":
                // A resource of placeType 0 may stand at any point, so it takes the raw drag;
                // others take whole cells. Either box must hold at least one object of NextSize.
                var box = res.placeType == 0 ? DraggedRect : DraggedCells;
                return TryFootprint(box, null, atLeast: res.NextSize) ? new RectPlaceCmd(res, box.Min, box.Size) : null;
            default:
                var point = res.placeType == 0 ? touchWorldPos : Snapped(touchWorldPos);
                return TryFootprint(Rect.Around(point, res.NextSize), null) ? new ObjectPlaceCmd(res, point) : null;
        }
    }

    /// <summary>
    /// The area must hold at least one tile before the layer is searched: a 2 by 2 tile dragged
    /// over 3 by 1 cells fails by its height.
    /// </summary>
    private bool TryCells(MapResource res, TileCell corner, TileCell size)
    {
        var fits = size.X >= res.width && size.Y >= res.height && !CheckConflict(corner.X, corner.Y, size.X, size.Y, res.layer);
        DrawHighLightRect(MapGrid.CornerOf(corner), size.X, size.Y, Verdict(fits));
        return fits;
    }

    /// <summary>
    /// The object passed as except does not block the box, and an atLeast left at zero sets no
    /// minimum size.
    /// </summary>
    private bool TryFootprint(Rect box, ObjectInfo? except, Vec2 atLeast = default)
    {
        var fits = box.Width >= atLeast.X && box.Height >= atLeast.Y && !CheckConflict(box.Min, box.Width, box.Height, except);
        DrawHighLightRect(box.Min, box.Width, box.Height, Verdict(fits));
        return fits;
    }

    /// <summary>The dot erases at once; the line and the rectangle only mark what the release will erase.</summary>
    private void Erase()
    {
        if (editModel == "dot")
        {
            EraseUnderPointer();
            return;
        }

        // Here the rectangle is the fallback for an unknown mode, while in Paint and Place it is
        // the dot.
        var (box, from, to, isLine) = (DraggedRect, touchDownWorldPos, touchWorldPos, editModel == "line");
        if (isLine)
            DrawHighLightLine(from, to, Color.Green);
        else
            DrawHighLightRect(box.Min, box.Width, box.Height, Color.Green);

        listSelectObjects = isLine ? GetObjectsByLine(from, to) : GetObjectsInRect(box.Min, box.Width, box.Height);
        listSelectIndexes1 = TilesOf(1);

        // The ground goes only when nothing stands on it.
        listSelectIndexes0 = listSelectObjects == null && listSelectIndexes1 == null ? TilesOf(0) : null;
        if (listSelectIndexes0 != null)
            DrawHighLightRects(0, listSelectIndexes0);
        else
            DrawHighLightRects(listSelectObjects, listSelectIndexes1);

        List<TileCell>? TilesOf(int layer) =>
            isLine ? GetTileIndexesByLine(layer, from, to) : GetTileIndexesInRect(layer, box.Min, box.Width, box.Height);
    }

    /// <summary>
    /// A release over the interface erases nothing, yet the selection is dropped all the same, so a
    /// later release cannot act on it.
    /// </summary>
    private void EraseSelection()
    {
        if (!IsPointerOverUi())
        {
            if (listSelectObjects != null || listSelectIndexes1 != null)
                DoCommand(new TopTwoLayerMultiEraseCmd(listSelectIndexes1, listSelectObjects));
            else if (listSelectIndexes0 != null)
                DoCommand(new EraseTileObjectsCmd(0, listSelectIndexes0));
        }

        (listSelectObjects, listSelectIndexes0, listSelectIndexes1) = (null, null, null);
    }

    private void EraseUnderPointer()
    {
        var cell = MapGrid.CellAt(touchWorldPos);
        var info = ObjectAt(touchWorldPos);
        // The first thing met fixes the layer. Without the lock, a stroke that had just cleared an
        // object would go on to wipe the ground beneath it.
        if (eraselayerLock == Unlocked)
            eraselayerLock = info != null || mapGridLayer1.At(cell).res != null ? 1 : mapGridLayer0.At(cell).res != null ? 0 : Unlocked;
        // Layer takes any number but 0 for layer 1, so an unlocked stroke must stop here.
        if (eraselayerLock == Unlocked)
            return;

        // An object hidden in the editor can lock the stroke to layer 1, but is not erased.
        if (eraselayerLock == 1 && info is { res.hideInEditor: false })
            DoCommand(new ObjectEraseCmd(info));
        // A tile may cover several cells, so it is erased from its stored corner and not from the
        // cell under the pointer.
        if (Layer(eraselayerLock).At(cell) is { res: { } res, leftBottom: var corner })
            DoCommand(new EraseCmd(res, corner));
    }
}
