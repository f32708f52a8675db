using SkiaSharp;

namespace Engine.Graphics.Visuals;

/// <summary>A pool of light that a night camera gathers. By day it shows nothing.</summary>
public sealed class Lamp : Visual
{
    private const float Core = 0.25f, Shoulder = 0.65f, ShoulderLight = 0.4f;

    /// <summary>The fall of the light, made once, so that a lamp costs a few triangles however smooth it is.</summary>
    private static readonly ImageTexture Pool = MakePool(64);

    // Not additive: where pools overlap they would burn out to white and lose their colour.
    public Lamp() => SortingLayer = SortingLayer.Light;

    /// <summary>How far the light reaches, in local units.</summary>
    public float Range { get; set; } = 3;

    public float Intensity { get; set; } = 1;

    /// <summary>By what share of its range the light wavers, like a flame's.</summary>
    public float Flicker { get; set; }

    /// <summary>Degrees about the entity's up axis that are lit.</summary>
    public float SpotAngle { get; set; } = 360;

    protected override float Radius => Range * (1 + Flicker);

    protected override void Draw(Painter painter)
    {
        var phase = Clock.Time * 9 + InstanceId;
        var reach = Vec2.One * (Range * MathF.Abs(Entity.WorldScale.X) * (1 + Flicker * MathF.Sin(phase) * MathF.Sin(phase * 0.37f)));
        painter.Disc(Pool, Entity.Position, reach, Color.White.WithAlpha(Intensity), Entity.Up.XY.Heading - SpotAngle / 2, SpotAngle);
    }

    /// <summary>Full light to the core, then falling to the shoulder's and to nothing at the rim. Its middle is white.</summary>
    private static ImageTexture MakePool(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var shoulder = Color.White.WithAlpha(ShoulderLight).ToSkia();
        using var shading = SKShader.CreateRadialGradient(new(size / 2f, size / 2f), size / 2f,
            [SKColors.White, SKColors.White, shoulder, SKColors.Transparent], [0, Core, Shoulder, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading };
        surface.Canvas.DrawPaint(paint);
        return new(surface.Snapshot(), white: new SKPoint(size / 2f, size / 2f));
    }
}
