using SkiaSharp;

namespace Engine.Ui;

/// <summary>Something drawn in its entity's rectangle.</summary>
public abstract class UiGraphic : UiElement, IColored
{
    /// <summary>Stops pointers, and shows up in hit tests. Controls do so without this.</summary>
    public bool RaycastTarget;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A control's state, multiplied in.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Has the shape worked out again, for a mesh effect whose settings changed.</summary>
    public virtual void Invalidate() { }

    /// <summary>Keeps to the clip it is given and leaves the painter's batch to draw itself, so that it need not be drawn around it.</summary>
    internal virtual bool Batches => false;

    /// <summary>Adds what decides the graphic's pixels to a hash, for a picture kept of it, and gives where they can reach.</summary>
    /// <returns>False if that cannot be told, and the graphic must be drawn every time.</returns>
    internal virtual bool AddLook(ref HashCode look, out Rect reach)
    {
        reach = UiRect.PlacedRect;
        look.Add(reach);
        look.Add(Color);
        look.Add(Tint);
        return true;
    }

    /// <summary>Draws in the entity's own space, y up.</summary>
    internal abstract void Draw(SKCanvas canvas, UiPainter painter, float opacity);

    /// <summary>Lets the entity's mesh effects rework the quads.</summary>
    private protected void ApplyEffects(Span<Vec2> vertices)
    {
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is UiMeshEffect { IsLive: true } effect)
                effect.Modify(vertices);
        }
    }
}
