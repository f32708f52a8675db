namespace Game.Presentation.Landscape;

/// <summary>
/// The sprites of a look as pixels of one resolution, made on a worker, so that the frame that foresees a map rasterises none
/// of them; the painting threads wait for them. It does not change once made, so those threads can share it. It is made
/// below the game's priority, as the painting is: a map's few dozen sprites take a worker tens of milliseconds, and on a few
/// busy cores a worker of the game's own priority took them from the game's thread in the frame that foresaw the map.
/// </summary>
public sealed class LandArt
{
    /// <summary>Scattered sprites are often enlarged a little.</summary>
    private const float Oversampling = 1.25f;

    private readonly Task<(Dictionary<Sprite, SpritePixels> Pictures, Dictionary<Sprite, SpritePixels> Shadows)> made;

    internal LandArt(LandLook look, float pixelsPerCell)
    {
        (PixelsPerCell, ShadowColor) = (pixelsPerCell, look.shadow);
        var layers = look.layers.Values.ToArray();
        made = WorkAside.Run(() => (Rasterise(layers, asShadow: false), Rasterise(layers.Where(layer => layer.height > 0), asShadow: true)));
    }

    public float PixelsPerCell { get; }

    /// <summary>
    /// The side in pixels of the picture of a square this many cells wide: whole pixels enough for every pixel that its area
    /// covers on screen wherever its edges are rounded, as a cell rarely takes whole pixels. A hair's breadth over a whole
    /// number is that number's rounding error, not a pixel more.
    /// </summary>
    public int PictureSide(float cells) => (int)MathF.Ceiling(cells * PixelsPerCell - 1f / 64);
    public Color ShadowColor { get; }

    public SpritePixels Picture(Sprite sprite) => made.GetAwaiter().GetResult().Pictures[sprite];

    public SpritePixels Shadow(Sprite sprite) => made.GetAwaiter().GetResult().Shadows[sprite];

    private Dictionary<Sprite, SpritePixels> Rasterise(IEnumerable<LandLayer> layers, bool asShadow) => layers
        .SelectMany(layer => layer.Sprites)
        .Distinct()
        .ToDictionary(sprite => sprite, sprite => SpritePixels.Of(sprite, PixelsPerCell * Oversampling, asShadow));
}
