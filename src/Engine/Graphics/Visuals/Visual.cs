using System.Numerics;

namespace Engine.Graphics.Visuals;

/// <summary>A component that is drawn in the world while it is live.</summary>
public abstract class Visual : Component, IColored
{
    private Material? material;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }

    /// <summary>Multiplies everything drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>This visual's own: setting it takes a copy, so a change never reaches other visuals.</summary>
    public Material Material
    {
        get => material ??= new();
        set => material = value?.Copy();
    }

    /// <summary>Short for <see cref="Drawing.Material.Additive"/>.</summary>
    public bool Additive
    {
        get => material is { Additive: true };
        set => Material.Additive = value;
    }

    /// <summary>Where this stands in the renderer's list.</summary>
    internal int Slot { get; set; }

    /// <summary>Null while nothing has asked for one, which is the usual and the quick case.</summary>
    private protected Material? MaterialIfAny => material;

    protected Matrix3x2 WorldMatrix => Entity.ToWorldPlane;

    /// <summary>What this draws keeps its own opacity: neither its colour nor its material makes it see-through or adds it as light.</summary>
    protected bool KeepsOpacity => Color.A >= 1 && (material == null || (material.Tint.A >= 1 && !material.Additive));

    /// <summary>How far from the entity anything is drawn, in local units. Without a limit it is never culled.</summary>
    protected virtual float Radius => float.PositiveInfinity;

    internal bool Touches(Rect view)
    {
        var radius = Radius;
        if (float.IsPositiveInfinity(radius))
            return true;
        var scale = Entity.WorldScale;
        return view.Grown(radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))).Contains(Entity.Position);
    }

    internal void Paint(Painter painter)
    {
        painter.Use(Color, material);
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected abstract void Draw(Painter painter);

    /// <summary>
    /// Whether what this draws hides the whole view with opaque pixels, so that nothing under it need be drawn: not even the
    /// camera's clear, which on a software OpenGL costs a third of a textured pass over the screen.
    /// </summary>
    protected internal virtual bool HidesView(Rect view) => false;

    protected override void Enabled() => Runtime.Get<Renderer>().Add(this);

    protected override void Disabled() => Runtime.Get<Renderer>().Remove(this);
}
