namespace Engine.Graphics.Art;

/// <summary>A drawing with a pivot. Only a description: <see cref="SpriteAtlas"/> makes the pixels when it is first drawn.</summary>
public class Sprite
{
    /// <summary>SVG units in one world unit.</summary>
    public const float UnitsPerCell = 100;

    internal Sprite(string name, SpriteDrawing drawing)
    {
        (Name, Drawing) = (name, drawing);
        var box = drawing.Box;
        Size = new(box.Width, box.Height);
        Bounds = new(box.Left / UnitsPerCell, -box.Bottom / UnitsPerCell, box.Width / UnitsPerCell, box.Height / UnitsPerCell);
        Radius = Vec2.Max(-Bounds.Min, Bounds.Max).Length + drawing.Margin / UnitsPerCell;
    }

    public string Name { get; }

    /// <summary>In SVG units, without the ink edge and the shadow.</summary>
    public Vec2 Size { get; }

    /// <summary>In world units about the pivot, without the ink edge and the shadow.</summary>
    public Rect Bounds { get; }

    /// <summary>How far from the pivot anything is drawn, in world units.</summary>
    public float Radius { get; }

    public SpriteBorder Border => Drawing.Border;

    internal SpriteDrawing Drawing { get; }

    public override string ToString() => Name;
}

/// <summary>The rim that keeps its size when a sprite is stretched, in SVG units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
