using System.Numerics;
using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>
/// Draws the level's map in a chapter's look. The land is painted once, in squares, ahead of the camera and off the main thread,
/// so however rich the look a frame costs one opaque pass.
/// </summary>
public sealed class Land : Visual, IMapReader
{
    private const int PieceSide = 6;

    /// <summary>Squares are painted pixel for pixel for a camera that shows this many cells of height.</summary>
    private const float ViewHeight = 12;

    /// <summary>Squares this near the view are painted ahead; those much further away are let go.</summary>
    private const float Ahead = 4, Behind = 14;

    /// <summary>A resized window is repainted once its size has held for this many frames.</summary>
    private const int SettlingFrames = 20;

    private const int TallestPicture = 1600;
    private const float GlimmerRate = 1.3f, GlimmerDrift = 0.12f;

    public LandLook? look;

    private readonly Dictionary<(int X, int Y), Task<SKImage>> pieces = [];
    private readonly Dictionary<(int X, int Y), (Scatter.Speck Speck, float Phase)[]> glimmers = [];
    private LandMap? map;
    private LandArt? art;
    private int seenHeight, seenSince;

    public Land() => SortingLayer = SortingLayer.Background;

    public void ReadMap(CharMap grid) => map = new(grid);

    protected override void Destroyed() => LetGo(keep: default);

    protected override void Draw(Painter painter)
    {
        if (look == null || map == null)
            return;
        FollowResolution(look);
        LetGo(painter.View.Grown(Behind));

        // Those in view are asked for first, and all of them before any is waited for.
        var (low, high) = Span(painter.View);
        Request(low, high);
        var (farLow, farHigh) = Span(painter.View.Grown(Ahead));
        Request(farLow, farHigh);

        var canvas = painter.PixelCanvas();
        var paint = painter.Brush(Color.White);
        paint.BlendMode = SKBlendMode.Src;

        // At the usual zoom this is a plain copy, and filtering would only cost time.
        var sampling = Maths.Near(painter.PixelsPerUnit, art!.PixelsPerCell) ? SKSamplingOptions.Default : SkiaConversions.Smooth;
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
                canvas.DrawImage(pieces[(x, y)].Result, OnScreen(painter, AreaOf((x, y))), sampling, paint);
        }
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
                DrawGlimmers(painter, glimmers[(x, y)]);
        }
    }

    private static Rect AreaOf((int X, int Y) key) => new(key.X * PieceSide, key.Y * PieceSide, PieceSide, PieceSide);

    private static ((int X, int Y) Low, (int X, int Y) High) Span(Rect area) => (KeyAt(area.Min), KeyAt(area.Max));

    private static (int X, int Y) KeyAt(Vec2 point) => ((int)MathF.Floor(point.X / PieceSide), (int)MathF.Floor(point.Y / PieceSide));

    /// <summary>On whole pixels, so that neighbours meet and the grain does not shimmer as the camera moves.</summary>
    private static SKRect OnScreen(Painter painter, Rect area)
    {
        var (low, high) = (painter.ToPixels(area.Min), painter.ToPixels(area.Max));
        return new(MathF.Round(low.X), MathF.Round(high.Y), MathF.Round(high.X), MathF.Round(low.Y));
    }

    private static void DrawGlimmers(Painter painter, (Scatter.Speck Speck, float Phase)[] specks)
    {
        foreach (var ((sprite, position, angle, scale, tint), phase) in specks)
        {
            var (glow, drift) = MathF.SinCos(Clock.Time * GlimmerRate + phase);
            var pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle * Maths.ToRadians);
            pose.Translation = new(position.X - drift * GlimmerDrift, position.Y);
            painter.Sprite(sprite, pose, tint.WithAlpha(tint.A * glow));
        }
    }

    private void FollowResolution(LandLook with)
    {
        if (seenHeight != Screen.Height)
            (seenHeight, seenSince) = (Screen.Height, Clock.Frame);
        var wanted = Math.Min(seenHeight, TallestPicture) / ViewHeight;
        if (art != null && (art.PixelsPerCell == wanted || Clock.Frame - seenSince < SettlingFrames))
            return;
        LetGo(keep: default);
        art = with.ArtAt(wanted);
    }

    private void Request((int X, int Y) low, (int X, int Y) high)
    {
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (!pieces.ContainsKey((x, y)))
                    Begin((x, y), look!, map!, art!);
            }
        }
    }

    private void Begin((int X, int Y) key, LandLook with, LandMap land, LandArt pixels)
    {
        pieces[key] = Task.Run(() => with.Paint(AreaOf(key), land, pixels));
        glimmers[key] =
        [
            .. from layer in with.glimmers.Index()
            from cell in Enumerable.Range(0, PieceSide * PieceSide)
            let x = key.X * PieceSide + cell % PieceSide
            let y = key.Y * PieceSide + cell / PieceSide
            let speck = layer.Item.At(land, x, y, ~layer.Index)
            where speck != null
            select (speck.Value, LandNoise.Hash(x, y, layer.Index) * MathF.Tau),
        ];
    }

    private void LetGo(Rect keep)
    {
        foreach (var (key, piece) in pieces)
        {
            if (keep != default && keep.Overlaps(AreaOf(key)))
                continue;
            piece.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            pieces.Remove(key);
            glimmers.Remove(key);
        }
    }
}
