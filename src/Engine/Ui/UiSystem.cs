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
        // Under a veil, only the veil and what comes after it are drawn here, over the kept picture of the world and the
        // interface beneath it while it falls; in the first picture of a fall, before that is kept, the whole interface is.
        var (veil, covers) = VeilOver();
        if (veil is { Falling: true } && !covers && !LayBeneath(target, veil))
            veil = null;
        Painter.DrawAround(veil?.Entity, upTo: false);
        DrawCanvases(target, target.TotalMatrix);
        Painter.DrawAround(null, upTo: false);
    }

    /// <summary>
    /// In a veil's fall, the world and what the interface shows beneath the veil are drawn into the veil's picture once the first
    /// picture of the fall is shown, and again after one shown at another window size: drawn in the picture that lays it, it held
    /// that picture's laying until it was rasterised.
    /// </summary>
    bool IOverlay.DrawAhead(GRRecordingContext? device)
    {
        if (VeilOver() is not ({ Falling: true } veil, false) || HasBeneath(veil, device))
            return false;
        var picture = veil.Beneath ??= new RenderTarget(Screen.Width, Screen.Height);
        picture.Resize(Screen.Width, Screen.Height);
        var into = picture.Begin(device);
        Runtime.Get<Renderer>().DrawWorld(into);
        Painter.DrawAround(veil.Entity, upTo: true);
        DrawCanvases(into, SKMatrix.Identity);
        Painter.DrawAround(null, upTo: false);
        veil.BeneathDrawn++;
        return true;
    }

    /// <summary>
    /// Under a veil that covers the screen opaque, or one falling whose picture of what lay beneath is kept, no world is seen but
    /// what the interface lays.
    /// </summary>
    bool IOverlay.HidesWorld(GRRecordingContext? device) => VeilOver() switch
    {
        (_, true) => true,
        ({ Falling: true } veil, _) => HasBeneath(veil, device),
        _ => false,
    };

    bool IOverlay.CoversScreen => VeilOver().Covers;

    bool IOverlay.CoverFalling => VeilOver() is ({ Falling: true }, false);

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

    /// <summary>Lays what the interface showed beneath the veil as its fall began; false where that is not kept yet.</summary>
    private bool LayBeneath(SKCanvas target, UiVeil veil)
    {
        if (!HasBeneath(veil, target.Context))
            return false;
        Painter.LayScreen(target, veil.Beneath!);
        return true;
    }

    /// <summary>The veil keeps a picture of what lies beneath it on the device, at the screen's size.</summary>
    private static bool HasBeneath(UiVeil veil, GRRecordingContext? device) => veil.Beneath is { } picture
        && picture.HasPicture(device) && picture.Width == Screen.Width && picture.Height == Screen.Height;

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
