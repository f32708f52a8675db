namespace Engine.Graphics.Visuals;

/// <summary>The rectangle outside which masked sprites below this entity are not shown.</summary>
public sealed class SpriteMask : Component
{
    public Vec2 Size { get; set; } = Vec2.One;
}
