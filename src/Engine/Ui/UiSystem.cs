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
        target.Save();
        target.Translate(0, Screen.Height);
        target.Scale(1, -1);
        foreach (var canvas in canvases)
        {
            if (!canvas.WorldSpace)
                Painter.Draw(target, canvas.Entity);
        }

        target.Restore();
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
