using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// Draws its entity's tree once into a picture of its own, and lays that picture in the frames after, until the tree's look
/// changes (an element moves, is shown or hidden, takes another colour, sprite or text) or the canvas does (the window's
/// size). For a backdrop of many large layers that stands still: one picture costs a software rasteriser far less than the
/// layers it holds. Under a fading group it draws the tree as usual, since the group fades each element on its own.
/// </summary>
public sealed class UiStill : UiElement
{
    /// <summary>What the tree draws covers every pixel it reaches, so the picture is laid without blending.</summary>
    public bool Opaque;

    /// <summary>The tree's look when it was last drawn.</summary>
    internal int Look { get; set; }

    /// <summary>Where the picture was laid, in the canvas's device pixels.</summary>
    internal SKRectI Place { get; set; }

    internal RenderTarget? Picture { get; set; }

    /// <summary>Pictures drawn from the tree since the element was made; the ones after the first came of a change.</summary>
    public int Drawn { get; internal set; }

    protected override void Disabled() => Forget();

    protected override void Destroyed() => Forget();

    private void Forget()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
