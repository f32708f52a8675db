using SkiaSharp;

namespace Desktop.Bench;

/// <summary>
/// The floor under the game's drawing: turning sprites from an atlas of several 64 px cells over a full-screen background,
/// and nothing else. Told the pixels they cover in all, the sprites are scaled to cover that many. It draws on any canvas of
/// a device, so that the bare program and the bench draw it alike, the bench on the game's own window between its frames.
/// </summary>
public sealed class SpriteFloor(int width, int height) : IDisposable
{
    public const int SpriteSize = 64, Cells = 8;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private SKImage? background, atlas;
    private SKPoint[] places = [];
    private SKRect[] pieces = [];
    private SKRotationScaleMatrix[] transforms = [];
    private float scale = 1;

    public int Sprites => places.Length;

    /// <summary>The pixels that the sprites cover together.</summary>
    public double Pixels => places.Length * Math.Pow(SpriteSize * scale, 2);

    /// <summary>Draws <paramref name="sprites"/> from now on, covering <paramref name="pixels"/> together; below 0, each at its cell's size.</summary>
    public void Match(int sprites, double pixels)
    {
        var random = new Random(1);
        places = [.. Enumerable.Range(0, sprites).Select(_ => new SKPoint(random.Next(width), random.Next(height)))];
        pieces = [.. Enumerable.Range(0, sprites).Select(i => SKRect.Create(i % Cells * SpriteSize, 0, SpriteSize, SpriteSize))];
        transforms = new SKRotationScaleMatrix[sprites];
        scale = pixels < 0 || sprites == 0 ? 1 : (float)Math.Sqrt(pixels / sprites) / SpriteSize;
    }

    /// <summary>Draws the picture of frame <paramref name="frame"/>; the first on a device puts the background and the atlas on it.</summary>
    public void Draw(SKCanvas canvas, int frame)
    {
        if (background == null && canvas.Context is GRContext device)
        {
            using var backgroundPixels = Background(width, height);
            using var atlasPixels = Atlas();
            (background, atlas) = (backgroundPixels.ToTextureImage(device), atlasPixels.ToTextureImage(device));
        }
        if (background == null || atlas == null)
            return;

        canvas.DrawImage(background, SKRect.Create(width, height), Sampling, paint);
        const float half = SpriteSize / 2f;
        for (var i = 0; i < places.Length; i++)
            transforms[i] = SKRotationScaleMatrix.CreateDegrees(scale, frame * 2 + i, places[i].X, places[i].Y, half, half);
        canvas.DrawAtlas(atlas, pieces, transforms, Sampling, paint);
    }

    public void Dispose()
    {
        background?.Dispose();
        atlas?.Dispose();
        paint.Dispose();
    }

    /// <summary>A picture with detail everywhere, so that nothing about it is cheaper to draw than a landscape.</summary>
    private static SKImage Background(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        var random = new Random(2);
        surface.Canvas.Clear(new SKColor(0x4a6a48));
        for (var i = 0; i < 4000; i++)
        {
            paint.Color = new SKColor((byte)random.Next(40, 120), (byte)random.Next(80, 160), (byte)random.Next(40, 110));
            surface.Canvas.DrawCircle(random.Next(width), random.Next(height), random.Next(2, 14), paint);
        }
        return surface.Snapshot();
    }

    /// <summary>A row of cells, each a figure of its own, as a page of the game's atlas holds many.</summary>
    private static SKImage Atlas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Cells * SpriteSize, SpriteSize));
        using var paint = new SKPaint { IsAntialias = true };
        const float half = SpriteSize / 2f;
        surface.Canvas.Clear(SKColors.Transparent);
        for (var cell = 0; cell < Cells; cell++)
        {
            var left = cell * SpriteSize;
            paint.Color = new SKColor((byte)(0xe0 - cell * 12), (byte)(0xc0 - cell * 8), (byte)(0x80 + cell * 10));
            surface.Canvas.DrawCircle(left + half, half, half - 4 - cell, paint);
            paint.Color = new SKColor(0x60, (byte)(0x30 + cell * 10), 0x20);
            surface.Canvas.DrawRect(left + half - 4, 4, 8 + cell, half, paint);
        }
        return surface.Snapshot();
    }
}
