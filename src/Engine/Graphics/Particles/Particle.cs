namespace Engine.Graphics.Particles;

/// <summary>One speck of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    internal Vec2 Position, Velocity;
    internal float Age, Life, Size, Angle, Spin, Phase;
    internal Color Color;
    internal int Picture;
}
