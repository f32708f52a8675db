namespace Engine.Ui;

/// <summary>
/// Draws its entity's tree into a picture of its own, and lays that picture in the frames after, until the tree's look changes
/// (an element moves, is shown or hidden, takes another colour, sprite or text) or the canvas does (the window's size). A tree
/// that changes is drawn as it is until it has held still for a picture, and then kept again. For a backdrop of many large
/// layers that stands still: one picture costs a software rasteriser far less than the layers it holds. Under a fading group
/// the tree is drawn as usual, since the group fades each element on its own.
/// </summary>
public sealed class UiStill : UiElement
{
    /// <summary>
    /// What the tree draws covers every pixel it reaches whole, as a backdrop over the screen does, so the picture is laid
    /// without blending. A tree whose edges fall between pixels is not opaque there.
    /// </summary>
    public bool Opaque;

    /// <summary>The tree's look when it was last drawn.</summary>
    internal int Look { get; set; }

    /// <summary>The tree's look in the last picture it was in.</summary>
    internal int Seen { get; set; }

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
