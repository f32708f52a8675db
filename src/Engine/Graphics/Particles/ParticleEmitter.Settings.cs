namespace Engine.Graphics.Particles;

// A Vec2 that is no point or direction is a range to draw from: [least, most], or one number.
public sealed partial class ParticleEmitter
{
    /// <summary>Each particle takes one at random.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle runs through all the sprites in its life instead.</summary>
    public bool Animated { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>Starts as though it had been running for a particle's life.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Runs on while the game's time stands still.</summary>
    public bool Unscaled { get; set; }

    public float SpeedScale { get; set; } = 1;

    /// <summary>Makes every run the same; with 0 each is different.</summary>
    public int Seed { get; set; }

    public float Delay { get; set; }

    /// <summary>Seconds of emitting in one run.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit the emitter moves.</summary>
    public float RatePerUnit { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles stay behind when the emitter moves on.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The box that particles are born in.</summary>
    public Vec2 Area { get; set; }

    /// <summary>Particles that leave the area come back in on its far side: weather that travels with the camera.</summary>
    public bool Wrap { get; set; }

    /// <summary>How far out along its way a particle is born.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>Degrees anticlockwise from the entity's up axis.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the cone about the direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public Vec2 Life { get; set; } = new(0.5f, 0.5f);
    public Vec2 Speed { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A steady drift in world units a second.</summary>
    public Vec2 Wind { get; set; }

    /// <summary>How far particles wander to and fro.</summary>
    public float Sway { get; set; }

    /// <summary>The scale of the sprite.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    /// <summary>Factors on the size, spread evenly over the life.</summary>
    public float[] Grow { get; set; } = [];

    /// <summary>Degrees from the entity's own turn, or with <see cref="Align"/> from the particle's way.</summary>
    public Vec2 Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vec2 Spin { get; set; }

    /// <summary>Particles point the way they are thrown.</summary>
    public bool Align { get; set; }

    /// <summary>Particles in world space stand upright however the entity is turned, as flames do.</summary>
    public bool Upright { get; set; }

    /// <summary>Extra length for each unit of speed.</summary>
    public float Stretch { get; set; }

    /// <summary>How fast particles tumble over like falling leaves, in radians a second.</summary>
    public float Flutter { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour over the life.</summary>
    public Gradient Colors { get; set; } = Gradient.FadeOut;
}
