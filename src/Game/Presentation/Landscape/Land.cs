using System.Numerics;
using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>
/// Draws the level's map in a chapter's look. The land is painted once, in squares, ahead of the camera and off the main thread,
/// so however rich the look a frame costs one opaque pass.
/// </summary>
public sealed class Land : Visual, IMapReader, IUploader, IMadeAside
{
    /// <summary>Squares this near the view are painted ahead; those much further away are let go.</summary>
    private const float Ahead = 4, Behind = 14;

    /// <summary>A resized window is repainted once its size has held for this many frames.</summary>
    private const int SettlingFrames = 20;

    private const int TallestPicture = 1600;

    /// <summary>A map of at most this many squares is painted whole; the largest arena, 31 by 21 cells, takes 42.</summary>
    private const int WholeMapSquares = 42;

    /// <summary>Each takes the device about half a millisecond to copy up.</summary>
    private const int UploadsPerFrame = 3;
    private const float GlimmerRate = 1.3f, GlimmerDrift = 0.12f;

    public LandLook? look;

    /// <summary>Room for the squares that a view of the tallest picture on the widest screen spans.</summary>
    private const int MostInView = 64;

    private readonly SpareLand spare = Runtime.Get<SpareLand>();
    private readonly Renderer renderer = Runtime.Get<Renderer>();
    private readonly SKRect[] pieces = new SKRect[MostInView];
    private readonly SKRotationScaleMatrix[] placings = new SKRotationScaleMatrix[MostInView];

    /// <summary>The arrays of a draw from the page must be as long as its count, so a pair is kept for each count.</summary>
    private readonly (SKRect[] Pieces, SKRotationScaleMatrix[] Placings)?[] pageDraws = new (SKRect[], SKRotationScaleMatrix[])?[MostInView + 1];
    private CharMap? map;
    private LandSquares? squares;

    /// <summary>The squares painted for a new resolution while those of the last one are still drawn.</summary>
    private LandSquares? coming;
    private int seenHeight, seenSince;

    /// <summary>What the camera opens on, whose squares the scene waits for before it comes in.</summary>
    private Rect opening;

    /// <summary>The camera's zoom has changed for good, and the land is to be painted for it.</summary>
    private bool refit;

    /// <summary>
    /// The cells of height that the camera showed when the land was first painted, for which its squares are painted pixel for
    /// pixel: an arena's wider view would otherwise shrink every square through a filter, which a software renderer takes at
    /// nearly twice the cost of a plain copy.
    /// </summary>
    private float cellsHigh;

    public Land() => SortingLayer = SortingLayer.Background;

    public void ReadMap(CharMap grid) => map = grid;

    /// <summary>How many pixels a cell takes at the window's present height.</summary>
    private float WantedPixelsPerCell => Math.Min(Screen.Height, TallestPicture) / cellsHigh;

    /// <summary>
    /// The camera shows more or less of the map from now on, as a rider's does, so the land is painted anew for the view in its
    /// next picture; until those squares are ready, the last ones are drawn through a filter. A zoom that passes, as for a
    /// dialog, is left to the filter: painting for it would cost more than it saves.
    /// </summary>
    public void Refit() => refit = true;

    protected override void Destroyed()
    {
        spare.Leave(squares);
        coming?.Clear();
    }

    /// <summary>
    /// Starts painting what <paramref name="view"/> shows, before this land is first drawn. Not when a land in play shows the
    /// same map, whose squares it leaves to this one.
    /// </summary>
    internal void Foresee(Rect view)
    {
        if (look == null || map == null || squares != null || Stage.FindAll<Land>().Exists(other => other.look == look && other.map == map))
            return;
        cellsHigh = view.Height;
        squares = new(look, map, look.ArtAt(WantedPixelsPerCell));
        squares.Request(view);
        squares.Request(view.Grown(Ahead));
        squares.Expect(view, view.Grown(Ahead));
        opening = view;

        // A small map is painted whole behind what the camera opens on, as the camera of a fight sweeps it soon after.
        if (LandSquares.Count(WholeMap(map)) <= WholeMapSquares)
            squares.Request(WholeMap(map));
        renderer.AddUploader(this);

        // The glimmers are drawn over the squares as sprites of their own.
        var atlas = Runtime.Get<SpriteAtlas>();
        foreach (var glimmer in look.glimmers)
        {
            foreach (var sprite in glimmer.Sprites)
                atlas.Foresee(sprite);
        }
    }

    /// <summary>Every square of the map has been asked for.</summary>
    internal bool PaintsWholeMap => map != null && squares?.Holds(WholeMap(map)) == true;

    /// <summary>The squares of what the camera opens on are painted, so that the first picture does not wait for them.</summary>
    public bool IsReady => squares == null || squares.Painted(opening);

    /// <summary>Every square asked for so far is painted.</summary>
    internal bool PaintedAllAsked => squares?.AllPainted == true;

    /// <summary>The pixels a cell takes in the squares being drawn.</summary>
    internal float PixelsPerCell => squares?.Art.PixelsPerCell ?? 0;

    /// <summary>The squares that the last picture drew from the renderer's page, and those it drew on their own.</summary>
    internal (int FromPage, int Alone) LastDrawn { get; private set; }

    /// <summary>How many squares have been set to be painted.</summary>
    internal int SquaresBegun => squares?.Begun ?? 0;

    /// <summary>How many squares are painted so far.</summary>
    internal int SquaresPainted => squares?.Finished ?? 0;

    private static Rect WholeMap(CharMap grid) => grid.Bounds.Grown(Ahead);

    /// <summary>Every square is opaque, and one in view not yet painted is laid in the ground's colour, so the view is always covered.</summary>
    protected override bool HidesView(Rect view) => look != null && map != null && KeepsOpacity;

    bool IUploader.Upload(SKCanvas device) => this.OrNull() != null
        && (squares?.Upload(device, renderer.SquarePage, UploadsPerFrame) == true | coming?.Upload(device, null, UploadsPerFrame) == true);

    protected override void Draw(Painter painter)
    {
        if (look == null || map == null)
            return;
        if (cellsHigh <= 0)
            cellsHigh = painter.View.Height;
        var canvas = painter.PixelCanvas();
        squares = FollowResolution(squares ?? spare.Take(look, map), look, map, painter.View, onDevice: canvas.Context != null);
        var whole = LandSquares.Count(WholeMap(map)) <= WholeMapSquares;
        squares.KeepOnly(whole ? painter.View.Grown(Behind).Union(WholeMap(map)) : painter.View.Grown(Behind));

        // Those in view are asked for first, and all of them before any is waited for.
        squares.Request(painter.View);
        squares.Request(painter.View.Grown(Ahead));

        // A small map, as every arena is, is painted whole once what the camera opened on is done (so that the pictures
        // of the map's first frames do not wait behind it), and long before a fight has the camera sweep it.
        if (whole && squares.AllPainted)
            squares.Request(WholeMap(map));

        var (low, high) = LandSquares.Span(painter.View);
        var paint = painter.Brush(Color.White);
        paint.BlendMode = SKBlendMode.Src;

        // At the usual zoom this is a plain copy of the pixels that the square's rounded place takes, from the top left of its
        // picture, and filtering would only cost time. Then the squares on the renderer's page go in one draw; at another
        // zoom each is drawn on its own, as a filter would blur its neighbours on the page into it. Those not yet on the page
        // are written there over the next frames.
        var plain = Maths.Near(painter.PixelsPerUnit, squares.Art.PixelsPerCell);
        var page = plain ? squares.Hold(renderer.SquarePage, canvas.Context, painter.View, painter.View.Grown(Ahead)) : null;
        var area = LandSquares.Side * squares.Art.PixelsPerCell;
        var (onPage, alone) = (0, 0);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                var (square, place) = (squares[x, y].Picture, OnScreen(painter, LandSquares.AreaOf(x, y)));

                // One coming into view that its painter has not finished yet is laid in the ground's colour for a frame or
                // two, as waiting for it would hold the picture back for as long; one whose painting failed, for good.
                if (!square.IsCompletedSuccessfully)
                {
                    var drawn = paint.Color;
                    paint.Color = look.ground.ToSkia();
                    canvas.DrawRect(place, paint);
                    paint.Color = drawn;
                    alone++;
                    continue;
                }
                var picture = square.Result;
                var copied = plain && place.Width <= picture.Width && place.Height <= picture.Height;
                if (copied && page != null && onPage < pieces.Length && squares.OnPage(x, y, out var piece))
                {
                    pieces[onPage] = SKRect.Create(piece.Left, piece.Top, place.Width, place.Height);
                    placings[onPage] = new SKRotationScaleMatrix(1, 0, place.Left, place.Top);
                    onPage++;
                }
                else
                {
                    var (from, sampling) = copied
                        ? (SKRect.Create(place.Width, place.Height), SKSamplingOptions.Default)
                        : (SKRect.Create(area, area), SkiaConversions.Smooth);
                    canvas.DrawImage(picture, from, place, sampling, paint);
                    alone++;
                }
            }
        }
        if (page != null && onPage > 0)
            DrawFromPage(canvas, page.Picture, onPage, paint);
        LastDrawn = (onPage, alone);
        if ((page != null && alone > 0) || !squares.AllUploaded)
            renderer.AddUploader(this);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (squares[x, y].Picture.IsCompleted)
                    DrawGlimmers(painter, squares[x, y].Glimmers);
            }
        }
    }

    private void DrawFromPage(SKCanvas canvas, SKImage page, int count, SKPaint paint)
    {
        ref var kept = ref pageDraws[count];
        kept ??= (new SKRect[count], new SKRotationScaleMatrix[count]);
        pieces.AsSpan(0, count).CopyTo(kept.Value.Pieces);
        placings.AsSpan(0, count).CopyTo(kept.Value.Placings);
        canvas.DrawAtlas(page, kept.Value.Pieces, kept.Value.Placings, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// On whole pixels, so that neighbours meet and the grain does not shimmer as the camera moves. Every edge is rounded the
    /// same way, halves up, so that a square whose side is whole pixels always takes that many.
    /// </summary>
    private static SKRect OnScreen(Painter painter, Rect area)
    {
        var (low, high) = (painter.ToPixels(area.Min), painter.ToPixels(area.Max));
        return new(Whole(low.X), Whole(high.Y), Whole(high.X), Whole(low.Y));
    }

    private static float Whole(float pixels) => MathF.Floor(pixels + 0.5f);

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

    /// <summary>
    /// The squares to draw: those painted for the window's height once it has held for a while, and for the camera's lasting
    /// zoom. Until those in view are painted and on the device, the last ones are drawn, so that no picture waits for them.
    /// </summary>
    private LandSquares FollowResolution(LandSquares? current, LandLook with, CharMap grid, Rect view, bool onDevice)
    {
        if (seenHeight != Screen.Height)
            (seenHeight, seenSince) = (Screen.Height, Clock.Frame);
        if (refit)
            (cellsHigh, refit) = (view.Height, false);
        var wanted = WantedPixelsPerCell;
        if (current == null)
            return new(with, grid, with.ArtAt(wanted));
        if (current.Art.PixelsPerCell == wanted || Clock.Frame - seenSince < SettlingFrames)
        {
            coming?.Clear();
            coming = null;
            return current;
        }
        if (coming?.Art.PixelsPerCell != wanted)
        {
            coming?.Clear();
            coming = new(with, grid, with.ArtAt(wanted));
        }
        coming.Request(view);
        coming.Request(view.Grown(Ahead));
        coming.KeepOnly(view.Grown(Behind));
        renderer.AddUploader(this);
        if (!coming.AllPainted || (onDevice && !coming.AllUploaded))
            return current;
        current.Clear();
        (current, coming) = (coming, null);
        return current;
    }
}
