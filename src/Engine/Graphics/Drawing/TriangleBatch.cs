using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>How triangles are laid over what is already drawn.</summary>
internal enum Blend
{
    Normal,
    Add,

    /// <summary>The texture gives only the shape, the vertices the colour.</summary>
    Silhouette,
}

/// <summary>Gathers triangles that share a texture and a blend into one draw call.</summary>
internal sealed partial class TriangleBatch : IDisposable
{
    private const int Capacity = 8192;
    private const string Skia = "libSkiaSharp";

    private readonly SKPoint[] positions = new SKPoint[Capacity], texels = new SKPoint[Capacity];
    private readonly SKColor[] colors = new SKColor[Capacity];
    private readonly ushort[] indices = new ushort[Capacity * 6];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private int vertexCount, indexCount;
    private Texture? texture;
    private Blend blend;
    private SKPoint plain;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The vertices are in the pixels of the canvas's device, whatever matrix it has when the batch is drawn.</summary>
    public bool InDevicePixels { get; init; }

    /// <summary>Batches handed to Skia since the count was last reset.</summary>
    public int Draws { get; set; }

    /// <summary>The texture of the running batch.</summary>
    public Texture? Texture => texture;

    /// <summary>Makes room for a shape and gives the number of its first vertex.</summary>
    /// <param name="wanted">What the shape is drawn from.</param>
    /// <param name="wantedBlend">How it is laid over what is drawn.</param>
    /// <param name="vertices">How many vertices it has.</param>
    /// <param name="plainTexel">Where the vertices that are given no texel of their own read the texture.</param>
    public int Reserve(Texture? wanted, Blend wantedBlend, int vertices, SKPoint plainTexel = default)
    {
        plain = plainTexel;
        if (wanted != texture || wantedBlend != blend || vertexCount + vertices > Capacity)
            Flush();
        (texture, blend) = (wanted, wantedBlend);
        return vertexCount;
    }

    public void Vertex(Vec2 pixel, SKColor color) => Vertex(pixel, color, plain);

    public void Vertex(Vec2 pixel, SKColor color, SKPoint texel)
    {
        (positions[vertexCount], colors[vertexCount], texels[vertexCount]) = (pixel.ToSkia(), color, texel);
        vertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        (indices[indexCount], indices[indexCount + 1], indices[indexCount + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        indexCount += 3;
    }

    /// <summary>The corners go round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            paint.Shader = texture?.Shader;
            paint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            var mix = texture == null ? SKBlendMode.Dst : blend == Blend.Silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate;
            var mesh = CopyToSkia();
            var restorePoint = InDevicePixels ? Canvas.Save() : 0;
            if (InDevicePixels)
                Canvas.ResetMatrix();
            DrawVertices(Canvas.Handle, mesh, mix, paint.Handle);
            if (InDevicePixels)
                Canvas.RestoreToCount(restorePoint);
            Draws++;
            ReleaseVertices(mesh);
            paint.Shader = null;
        }

        // Forget the texture too: by the next picture it may be a page that a change of scene has let go.
        (vertexCount, indexCount, texture) = (0, 0, null);
    }

    public void Dispose() => paint.Dispose();

    private unsafe nint CopyToSkia()
    {
        fixed (void* p = positions, t = texels, c = colors, i = indices)
            return CopyVertices(SKVertexMode.Triangles, vertexCount, p, t, c, indexCount, i);
    }

    // The managed wrapper takes only arrays of the exact length, which would mean garbage for every batch.
    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint CopyVertices(
        SKVertexMode mode, int count, void* positions, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
