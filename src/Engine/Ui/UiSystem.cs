using SkiaSharp;

namespace Engine.Ui;

/// <summary>Keeps the canvases in drawing order, feeds them the pointers at the start of a frame and lays them out at its end.</summary>
public sealed class UiSystem : Service, IOverlay
{
    private readonly List<UiCanvas> canvases = [];
    private UiPainter? painter;

    public UiSystem()
    {
        Router = new PointerRouter(canvases);
        Runtime.Get<Renderer>().AddOverlay(this, 0);
    }

    /// <summary>Back to front.</summary>
    internal List<UiCanvas> Canvases => canvases;

    /// <summary>The veils that are enabled, in the order they were.</summary>
    internal List<UiVeil> Veils { get; } = [];

    internal PointerRouter Router { get; }
    internal UiPainter Painter => painter ??= new();

    /// <summary>How many draw calls the interface took in the picture drawn since the frame's logic ended.</summary>
    public int DrawCalls => painter?.DrawCalls ?? 0;

    /// <summary>How many pictures the interface drew in the picture drawn since the frame's logic ended.</summary>
    public int SpritesDrawn => painter?.Sprites ?? 0;

    /// <summary>The pixels that the pictures of the last frame covered.</summary>
    public double SpritePixels => painter?.Pixels ?? 0;

    internal UiInputGate? Gate { get; set; }
    internal bool TakesInput => !Gate.IsAlive() || Gate.IsLive;

    /// <summary>After the devices have latched.</summary>
    protected internal override int Order => 100;

    void IOverlay.Draw(SKCanvas target)
    {
        var (veil, covers) = VeilOver();
        if (veil is { Falling: true } && !covers)
            LayBeneath(target, veil);

        // Under a veil, only the veil and what comes after it are drawn here.
        Painter.DrawAround(veil?.Entity, upTo: false);
        DrawCanvases(target, target.TotalMatrix);
        Painter.DrawAround(null, upTo: false);
    }

    /// <summary>The screen canvases, back to front, on a canvas whose pixels the matrix given maps the screen's onto.</summary>
    private void DrawCanvases(SKCanvas target, SKMatrix screen)
    {
        target.Save();
        target.SetMatrix(screen);
        target.Translate(0, Screen.Height);
        target.Scale(1, -1);
        foreach (var canvas in canvases)
        {
            if (!canvas.WorldSpace)
                Painter.Draw(target, canvas.Entity);
        }

        target.Restore();
    }

    /// <summary>
    /// The veil that the interface is drawn under, if any, and whether it covers the screen whole and opaque, so that nothing
    /// beneath it need be drawn.
    /// </summary>
    private (UiVeil? Veil, bool Covers) VeilOver()
    {
        foreach (var veil in Veils)
        {
            // One that the painter would not come to, or that lies in the world, has nothing beneath it to keep.
            var opacity = veil.GroupOpacity;
            if (!veil.IsLive || opacity < UiPainter.Invisible || veil.Entity.GetInParents<UiCanvas>() is not { WorldSpace: false })
                continue;
            if (veil.IsOpaque && opacity >= 1 && veil.CoversScreen)
                return (veil, true);
            if (veil.Falling)
                return (veil, false);
        }
        return (null, false);
    }

    /// <summary>
    /// Lays what the interface showed beneath the veil as it began to fall, drawing it into the veil's picture first if that
    /// holds nothing on this device or the screen has changed size since.
    /// </summary>
    private void LayBeneath(SKCanvas target, UiVeil veil)
    {
        var (device, size, screen) = (target.Context, target.DeviceClipBounds, target.TotalMatrix);
        var picture = veil.Beneath ??= new RenderTarget(size.Right, size.Bottom);
        if (picture.Width != size.Right || picture.Height != size.Bottom || !picture.HasPicture(device))
        {
            picture.Resize(size.Right, size.Bottom);
            var into = picture.Begin(device);
            into.Clear(SKColors.Transparent);
            Painter.DrawAround(veil.Entity, upTo: true);
            DrawCanvases(into, screen);
            veil.BeneathDrawn++;
        }
        Painter.LayScreen(target, picture);
    }

    internal void Add(UiCanvas canvas) => canvases.Insert(canvases.FindLastIndex(other => !other.IsInFrontOf(canvas)) + 1, canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    protected internal override void FrameBegan() => Router.Update(TakesInput);

    protected internal override void FrameEnded()
    {
        painter?.ResetCounts();
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].LayOut();
    }

    protected internal override void Stopped() => painter?.Dispose();
}
