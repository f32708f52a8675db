/*
 * Draws short-lived marks over the map: one rectangle, one line, and a mesh that holds many
 * outlines at once. The drawing methods share touchBoxTimer and reset it, and FadeHighlights
 * counts it down and hides all three together when it runs out. A gesture must therefore draw
 * again, or reset the timer, to keep its marks up.
 */
namespace Game.Editor;

// The outlines that say what a gesture will do.
public sealed partial class UserEditor
{
    public LineMeshGenerator lineMeshGenerator = null!;

    private const float HighlightTime = 0.2f, HighlightPixels = 4, OutlinePixels = 2;
    private const int PointsPerOutline = 7;

    private LineRenderer highLightRectRender = null!, highLightLineRender = null!;
    private float touchBoxTimer;

    public void DrawHighLightRect(Vec2 leftBottom, float width, float height, Color color)
    {
        var box = new Rect(leftBottom.X, leftBottom.Y, width, height);
        ReadOnlySpan<Vec2> corners = [box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top), box.Min];
        ShowLine(highLightRectRender, color, HighlightPixels, corners);
        touchBoxTimer = HighlightTime;
    }

    public void DrawHighLightLine(Vec2 pos1, Vec2 pos2, Color color)
    {
        ShowLine(highLightLineRender, color, HighlightPixels, pos1, pos2);
        touchBoxTimer = HighlightTime;
    }

    public void DrawHighLightRects(List<ObjectInfo>? objects, List<TileCell>? upperTiles = null) =>
        Outline(objects ?? [], 1, upperTiles ?? []);

    public void DrawHighLightRects(int layer, List<TileCell> tiles) => Outline([], layer, tiles);

    /// <summary>
    /// Writes seven points from index first: the corners, with the lower left repeated to close the
    /// loop, and a transparent point at either end. The outlines share one run of points, so the
    /// stretch from point 6 of one to point 7, where the next begins, stays invisible.
    /// </summary>
    public void FillHighLightRect(int first, Vec2 leftBottom, Vec2 size)
    {
        ReadOnlySpan<Vec2> corners = [default, default, new(size.X, 0), size, new(0, size.Y), default, default];
        for (var i = 0; i < PointsPerOutline; i++)
            lineMeshGenerator.SetPosition(first + i, leftBottom + corners[i], i is 0 or PointsPerOutline - 1 ? Color.Clear : Color.Red);
    }

    private static Color Verdict(bool isPossible) => isPossible ? Color.Green : Color.Red;

    private void Outline(List<ObjectInfo> objects, int layer, List<TileCell> tiles)
    {
        var mesh = lineMeshGenerator;
        (mesh.width, mesh.z) = (PixelSize * OutlinePixels, LineDepth);
        mesh.PositionCount = Math.Max(1, PointsPerOutline * (objects.Count + tiles.Count));

        var count = 0;
        foreach (var info in objects)
            FillHighLightRect(PointsPerOutline * count++, info.Footprint.Min, info.GetSize());
        // The size is read from the tile on the layer, so each cell must still hold its tile:
        // outline before erasing.
        foreach (var cell in tiles)
            FillHighLightRect(PointsPerOutline * count++, MapGrid.CornerOf(cell), Layer(layer).At(cell).res!.TileSize);
        mesh.Entity.Active = count > 0;
        touchBoxTimer = HighlightTime;
    }

    private void FadeHighlights()
    {
        // Gets past this test only on the frame when the timer runs out, so the hiding happens
        // once.
        if (touchBoxTimer <= 0 || (touchBoxTimer -= Clock.Delta) > 0)
            return;

        highLightRectRender.IsEnabled = highLightLineRender.IsEnabled = lineMeshGenerator.Entity.Active = false;
    }
}
