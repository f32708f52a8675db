namespace Tests.Play;

/// <summary>Lets a person see what a test saw.</summary>
internal static class Pictures
{
    /// <summary>Saves the frame if SKARNEL_PICTURES names a folder.</summary>
    public static void Save(string name)
    {
        if (Environment.GetEnvironmentVariable("SKARNEL_PICTURES") is { } folder)
            Snapshot.SavePng(Path.Combine(folder, name + ".png"));
    }

    /// <summary>
    /// Draws and steps until the land's squares and the sprites the scene foresaw are painted, which workers do meanwhile: two
    /// pictures drawn one after the other are then the same.
    /// </summary>
    public static void UntilPainted(TestGame game)
    {
        var land = Stage.Find<Land>();
        var atlas = Runtime.Get<SpriteAtlas>();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while ((land?.PaintedAllAsked == false || !atlas.HasAllForeseenReady) && watch.Elapsed < TimeSpan.FromSeconds(20))
        {
            Snapshot.Take().Dispose();
            game.Step();
        }
        Snapshot.Take().Dispose();
    }

    /// <summary>Draws the frame into memory, handing each piece over as the window would hand it to the driver.</summary>
    public static SkiaSharp.SKBitmap DrawInMemory(Action? handOver)
    {
        var bitmap = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul);
        using var surface = SkiaSharp.SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Runtime.Get<Renderer>().DrawPicture(surface.Canvas, handOver);
        return bitmap;
    }
}
