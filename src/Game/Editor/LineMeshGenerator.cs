namespace Game.Editor;

/// <summary>Draws a wide polyline as one mesh. Separate shapes share it: the points that join them are clear.</summary>
/// <remarks>
/// The editor's lines are plain colour, and a mesh is drawn untextured, so the segments carry no texture coordinates: there
/// would be nothing to read them.
/// </remarks>
public sealed class LineMeshGenerator : Component
{
    public float width = 1;
    public float z;

    private Vec2[] positions = [];
    private Color[] colors = [];
    private Color[] meshColors = [];
    private int[] meshTriangles = [];
    private bool dirty;
    private MeshRenderer? meshRenderer;

    public Vec3[] meshVertices { get; private set; } = [];

    /// <summary>At least 1. Setting it discards every point.</summary>
    public int PositionCount
    {
        get => positions.Length;
        set
        {
            var segments = value - 1;
            (positions, colors) = (new Vec2[value], new Color[value]);
            (meshVertices, meshColors) = (new Vec3[4 * segments], new Color[4 * segments]);
            meshTriangles = new int[6 * segments];
        }
    }

    public void SetPosition(int index, Vec2 position, Color color) => (positions[index], colors[index], dirty) = (position, color, true);

    /// <summary>A segment reaches half its width past both points, so that corners have no gap.</summary>
    public void BuildALine(int index)
    {
        var (from, to) = (positions[index], positions[index + 1]);
        var along = (to - from).Normalized * (width / 2);
        var left = along.Perpendicular;
        var first = 4 * index;
        for (var corner = 0; corner < 4; corner++)
        {
            var (end, side) = (corner / 2, corner % 2);
            meshVertices[first + corner] = ((end == 0 ? from - along : to + along) + (side == 0 ? left : -left)).WithZ(z);
            meshColors[first + corner] = colors[index + end];
        }

        ReadOnlySpan<int> triangles = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
        triangles.CopyTo(meshTriangles.AsSpan(6 * index));
    }

    protected override void Created() => meshRenderer = Get<MeshRenderer>();

    protected override void LateTick()
    {
        if (!dirty || PositionCount < 2)
            return;

        for (var i = 0; i < PositionCount - 1; i++)
            BuildALine(i);
        meshRenderer?.SetMesh(meshVertices, meshColors, meshTriangles);
        dirty = false;
    }
}
