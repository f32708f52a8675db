using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Engine.Graphics.Visuals;

/// <summary>Coloured triangles; or, when the material has a "_MainTex", that texture on a unit square.</summary>
public sealed class MeshRenderer : Visual
{
    private readonly List<Vec3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public IReadOnlyList<Vec3> Vertices => vertices;

    /// <summary>Takes a copy. Each three numbers of <paramref name="newTriangles"/> name the vertices of a triangle.</summary>
    public void SetMesh(ReadOnlySpan<Vec3> newVertices, ReadOnlySpan<Color> newColors, ReadOnlySpan<int> newTriangles)
    {
        Replace(vertices, newVertices);
        Replace(colors, newColors);
        Replace(triangles, newTriangles);
    }

    protected override void Draw(Painter painter)
    {
        if (MaterialIfAny?.GetTexture("_MainTex") is { } texture)
            painter.Picture(texture, Rect.Around(Vec2.Zero, Vec2.One), WorldMatrix);
        else
            painter.Mesh(AsSpan(vertices), AsSpan(colors), AsSpan(triangles), WorldMatrix);
    }

    private static void Replace<T>(List<T> list, ReadOnlySpan<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
