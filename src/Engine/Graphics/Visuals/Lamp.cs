namespace Engine.Graphics.Visuals;

/// <summary>A pool of light that a night camera gathers (<see cref="LampLight"/>). No other camera draws it, so by day it shows nothing.</summary>
public sealed class Lamp : Visual
{
    /// <summary>The fall of the light: full to the core, then to the shoulder's light at the shoulder, and to nothing at the rim.</summary>
    internal const float Core = 0.25f, Shoulder = 0.65f, ShoulderLight = 0.4f;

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
    }

    /// <summary>Where and how the lamp shines in this frame.</summary>
    internal Shine Shine()
    {
        var phase = Clock.Time * 9 + InstanceId;
        var reach = Range * MathF.Abs(Entity.WorldScale.X) * (1 + Flicker * MathF.Sin(phase) * MathF.Sin(phase * 0.37f));
        var tint = MaterialIfAny is { } material ? Color * material.Tint : Color;
        return new(Entity.Position, reach, tint.WithAlpha(tint.A * Intensity), Entity.Up.XY.Heading - SpotAngle / 2, SpotAngle);
    }
}
