using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>How a chapter's land is painted: layers of cut paper and scattered drawings, from the bottom up.</summary>
public sealed class LandLook
{
    public Color ground = Color.Gray;
    public Color shadow = new(0.1f, 0.1f, 0.15f, 0.35f);

    /// <summary>By name, so that a look that inherits another can change single layers.</summary>
    public OrderedDictionary<string, LandLayer> layers = [];

    /// <summary>Drawn anew in every frame, fading in and out: ripples, stars.</summary>
    public List<Scatter> glimmers = [];

    private LandArt? art;

    internal LandArt ArtAt(float pixelsPerCell) => art = art?.PixelsPerCell == pixelsPerCell ? art : new(this, pixelsPerCell);

    /// <summary>
    /// Paints the square area at the art's resolution from its top left corner, on whole pixels to the right and below: the
    /// last column and row may reach a little way past it.
    /// </summary>
    internal SKImage Paint(Rect area, LandMap map, LandArt withArt)
    {
        var side = withArt.PictureSide(area.Width);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Clear(ground.ToSkia());
        canvas.Scale(withArt.PixelsPerCell, -withArt.PixelsPerCell);
        canvas.Translate(-area.Left, -area.Top);
        using var piece = new LandPiece(canvas, area, map, withArt);
        foreach (var (index, layer) in layers.Values.Index())
            layer.Paint(piece, salt: index * 64);
        return surface.Snapshot();
    }
}
