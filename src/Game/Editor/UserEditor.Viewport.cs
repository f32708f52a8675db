/*
 * Keeps the editor's view as a centre and a scale, and brings the camera, the grid and the line
 * widths into step with them. Pan, Zoom and ScrollAtEdges turn input into a new view, which is
 * taken only if CheckViewportLimit allows it, and then call UpdateViewport. SetUpViewport must
 * come first, since it reads the default size from the camera and fills the pool of grid lines.
 * RestoreView sets the fields alone, so its caller has to follow it with UpdateViewport.
 */
namespace Game.Editor;

// Panning, zooming and the grid lines.
public sealed partial class UserEditor
{
    public Camera camera = null!;

    /// <summary>The zoom strip of touch screens.</summary>
    public Entity scrollSlider = null!;

    public Color m_gridColorNormal = new(0.7f, 0.7f, 0.7f, 0.6f), m_gridColorBright = new(0.9f, 0.9f, 0.9f, 0.9f);

    /// <summary>Units a second, while something is dragged at the screen's edge.</summary>
    public float scrollSpeed = 5;

    /// <summary>
    /// A larger scale shows more of the map. Changing these does not move the camera until
    /// UpdateViewport runs.
    /// </summary>
    public float viewportCenterX = worldCenterX, viewportCenterY = worldCenterY, viewportScale = 1;
    public readonly LineRenderer[] gridLineRenderers = new LineRenderer[100];

    [AssetPath] private const string LineMaterial = "Materials/lineSolid.mat";
    private const float LineDepth = -2;
    /// <summary>
    /// At 0.5 the view spans half its default size, at 2 twice that.
    /// </summary>
    private const float ClosestScale = 0.5f, FarthestScale = 2, ScalePerWheelUnit = 0.5f;
    private const float EdgePixels = 50, EdgeDragPixels = 100;

    /// <summary>
    /// Width over height of the screen, and the height of the view in world units at scale 1; the
    /// other sizes are derived from these two.
    /// </summary>
    private float viewportRatio, viewportDefaultSizeY;
    private bool mapScrolling, bSliderScroll;
    private Vec2 mouseLasttPos, sliderScrollLastPos, touchDownPos;

    public float viewportSizeX => viewportDefaultSizeX * viewportScale;
    public float viewportSizeY => viewportDefaultSizeY * viewportScale;

    private float viewportDefaultSizeX => viewportDefaultSizeY * viewportRatio;

    /// <summary>One pixel in world units.</summary>
    private float PixelSize => viewportSizeX / Screen.Width;

    /// <summary>
    /// Rounds down to a half unit, below zero too: 1.7 gives 1.5 and -0.2 gives -0.5.
    /// </summary>
    public static float FloatToGrid(float f) => MathF.Floor(2 * f) / 2;

    /// <summary>Whether such a view shows less than one cell beyond the editable area.</summary>
    public bool CheckViewportLimit(float centerX, float centerY, float scale)
    {
        var view = Rect.Around(new(centerX, centerY), new Vec2(viewportDefaultSizeX, viewportDefaultSizeY) * scale);
        var limit = MapGrid.Area.Grown(1);
        // The comparisons are strict, so a view that reaches exactly one cell beyond the area is
        // refused.
        return view.Left > limit.Left && view.Right < limit.Right && view.Bottom > limit.Bottom && view.Top < limit.Top;
    }

    public void UpdateViewport()
    {
        // The camera's size is half the height of its view.
        camera.Size = viewportSizeY / 2;
        camera.Entity.Position = new(viewportCenterX, viewportCenterY, camera.Entity.Position.Z);
        SetupGridLines();

        // Lines keep their width on the screen.
        foreach (var line in listPathRenders)
            line.Width = PixelSize * PathPixels;
        // Tick redraws the bindings when it finds this set.
        ememyPathPointBindDirty = true;
    }

    public void DisableGridLines()
    {
        foreach (var line in gridLineRenderers)
            line.IsEnabled = false;
    }

    public void SetupGridLines()
    {
        DisableGridLines();
        var (rows, columns) = ((int)viewportSizeY + 1, (int)viewportSizeX + 1);
        // When the pool is too small, no grid is shown at all, as the lines have just been
        // switched off.
        if (rows + columns > gridLineRenderers.Length)
            return;

        var view = Rect.Around(new(viewportCenterX, viewportCenterY), new(viewportSizeX, viewportSizeY));
        for (var i = 0; i < rows; i++)
        {
            var y = MathF.Ceiling(view.Bottom) + i;
            // Rows take the first places in the pool and columns follow them. Both sides are whole
            // numbers, so the exact comparison holds.
            ShowGridLine(i, new(view.Left, y), new(view.Right, y), y == worldCenterY);
        }

        for (var i = 0; i < columns; i++)
        {
            var x = MathF.Ceiling(view.Left) + i;
            ShowGridLine(rows + i, new(x, view.Bottom), new(x, view.Top), x == worldCenterX);
        }
    }

    private void ShowGridLine(int index, Vec2 from, Vec2 to, bool isCentral) =>
        ShowLine(gridLineRenderers[index], isCentral ? m_gridColorBright : m_gridColorNormal, isCentral ? 2 : 1, from, to);

    /// <summary>
    /// Has to read the camera's size before UpdateViewport first overwrites it, or the default
    /// height would already include a scale.
    /// </summary>
    private void SetUpViewport()
    {
        (viewportRatio, viewportDefaultSizeY) = (Screen.Aspect, 2 * camera.Size);
        for (var i = 0; i < gridLineRenderers.Length; i++)
        {
            gridLineRenderers[i] = NewLine("Grid", 2);
            gridLineRenderers[i].SortingLayer = SortingLayer.Stain;
        }

        SetupGridLines();
    }

    /// <summary>A view beyond the limits could never be panned back, so it gives way to the nearest that fits.</summary>
    private void RestoreView(Vec2 center, float scale)
    {
        // The scale is set first, because the limit and the room below depend on it.
        viewportScale = Maths.Clamp(scale, ClosestScale, FarthestScale);
        if (!CheckViewportLimit(center.X, center.Y, viewportScale))
        {
            // The room is how far the centre may range: with an area 100 wide and a view 20 wide
            // it is 80, or 40 either side of the middle. A view larger than the area leaves none,
            // and the centre goes to the middle.
            var room = Vec2.Max(Vec2.Zero, MapGrid.Area.Size - new Vec2(viewportSizeX, viewportSizeY));
            center = Rect.Around(MapGrid.Area.Center, room).Clamp(center);
        }

        (viewportCenterX, viewportCenterY) = (center.X, center.Y);
    }

    private void FollowWindowShape()
    {
        if (viewportRatio == Screen.Aspect)
            return;

        // The new ratio changes the width of the view and leaves its height. It must be in place
        // before RestoreView, which measures by it.
        viewportRatio = Screen.Aspect;
        RestoreView(new(viewportCenterX, viewportCenterY), viewportScale);
        UpdateViewport();
    }

    private void Pan()
    {
        var grip = listTracedTouchInfo is [var first, var second] ? (first.Position + second.Position) / 2 : GetMousePosition();
        // When a second finger lands or lifts, the grip jumps between a finger and the midpoint of
        // two. Starting again from the new grip keeps the map from jumping with it.
        if ((IsMouseDown() && !IsPointerOverUi()) || bSecontTouchTouchDown || bSecontTouchTouchUp)
            (mouseLasttPos, mapScrolling) = (grip, true);

        mapScrolling &= GetMouseState();
        // The view moves against the drag, so the map follows the pointer: 30 pixels to the right
        // at 0.02 units each move the centre 0.6 to the left.
        if (mapScrolling && (GetMouseAxisX() != 0 || GetMouseAxisY() != 0))
            MoveView((mouseLasttPos - grip) * PixelSize);
        mouseLasttPos = grip;
    }

    private void Zoom()
    {
        var pointer = GetMousePosition();
        if (IsMouseDown() && IsPointerOverUiElement(scrollSlider))
            (bSliderScroll, sliderScrollLastPos) = (true, pointer);

        bSliderScroll &= GetMouseState();
        // Dragging up the strip counts as a positive wheel, which lowers the scale and so zooms
        // in.
        var wheel = bSliderScroll ? (pointer.Y - sliderScrollLastPos.Y) / PixelsPerWheelUnit : GetMouseWheelAxis();
        sliderScrollLastPos = pointer;

        var scale = Maths.Clamp(viewportScale - wheel * ScalePerWheelUnit, ClosestScale, FarthestScale);
        // A zoom that would pass the limits is refused outright; the centre is not shifted to make
        // room.
        if (wheel == 0 || !CheckViewportLimit(viewportCenterX, viewportCenterY, scale))
            return;

        viewportScale = scale;
        UpdateViewport();
    }

    private void ScrollAtEdges()
    {
        var pointer = GetMousePosition();
        if (IsMouseDown())
            touchDownPos = pointer;
        // The pointer must have gone more than 100 pixels from where it was pressed, so a plain
        // press near an edge does not scroll.
        if (!GetMouseState() || IsPointerOverUi() || Vec2.Distance(pointer, touchDownPos) <= EdgeDragPixels)
            return;

        MoveView(new Vec2(Push(pointer.X, Screen.Width), Push(pointer.Y, Screen.Height)) * (scrollSpeed * Clock.Delta));

        static float Push(float at, float length) => at < EdgePixels ? -1 : at > length - EdgePixels ? 1 : 0;
    }

    /// <summary>Each axis stops at its limit on its own.</summary>
    private void MoveView(Vec2 by)
    {
        if (by == Vec2.Zero)
            return;

        // A step that would pass the limit is dropped whole, not shortened. The vertical test
        // below uses the horizontal position just settled.
        if (CheckViewportLimit(viewportCenterX + by.X, viewportCenterY, viewportScale))
            viewportCenterX += by.X;
        if (CheckViewportLimit(viewportCenterX, viewportCenterY + by.Y, viewportScale))
            viewportCenterY += by.Y;
        UpdateViewport();
    }

    /// <summary>Green, and hidden until it is drawn.</summary>
    private LineRenderer NewLine(string name, int points) => new Entity(name, lineRoot).Add(new LineRenderer
    {
        Material = Assets.Load<Material>(LineMaterial)!,
        PositionCount = points,
        StartColor = Color.Green,
        EndColor = Color.Green,
        SortingLayer = SortingLayer.Effect,
        IsEnabled = false,
    });

    /// <summary>
    /// The width is worked out from the present zoom, so a line left on the screen needs a new
    /// width once the scale changes.
    /// </summary>
    private void ShowLine(LineRenderer line, Color color, float pixels, params ReadOnlySpan<Vec2> points)
    {
        (line.StartColor, line.EndColor, line.Width, line.IsEnabled) = (color, color, PixelSize * pixels, true);
        for (var i = 0; i < points.Length; i++)
            line.SetPosition(i, points[i].WithZ(LineDepth));
    }
}
