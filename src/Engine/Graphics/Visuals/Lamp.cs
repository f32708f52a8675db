namespace Engine.Graphics.Visuals;

/// <summary>A pool of light that a night camera gathers. By day it shows nothing.</summary>
public sealed class Lamp : Visual
{
    private const float Core = 0.25f, Shoulder = 0.65f;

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
        var (bright, dim) = (Color.White.WithAlpha(Intensity), Color.White.WithAlpha(Intensity * 0.4f));
        var from = Entity.Up.XY.Heading - SpotAngle / 2;
        painter.Ring(Entity.Position, Vec2.Zero, reach * Core, bright, bright, from, SpotAngle);
        painter.Ring(Entity.Position, reach * Core, reach * Shoulder, bright, dim, from, SpotAngle);
        painter.Ring(Entity.Position, reach * Shoulder, reach, dim, dim.WithAlpha(0), from, SpotAngle);
    }
}
