/*
 * Simulates particles and draws them as sprites. Begin arms a run, and LateTick then moves it on
 * through Advance, which ages and moves the particles, drops the dead and lets Emit add new ones;
 * Draw only reads the list. The public controls act on Family, this emitter and those below it.
 * Positions are in the world with WorldSpace and relative to the entity without it, so Spawn,
 * Advance and Draw must agree on which.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Graphics.Particles;

/// <summary>Throws sprites about. Playing, pausing and stopping reach the emitters below it too, so an effect is handled as one.</summary>
public sealed partial class ParticleEmitter : Visual
{
    private const float SimulationStep = 1f / 30;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    private List<ParticleEmitter>? family;
    private bool emitting, burstDue;
    /// <summary>
    /// Seconds into the run, the delay included, and the part of a particle carried over to the
    /// next step.
    /// </summary>
    private float time, owed;
    private Vec2 lastPosition;
    private uint dice;

    public ParticleEmitter() => SortingLayer = SortingLayer.Effect;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsStopped && !IsPaused;

    /// <summary>Nothing is emitted any more and every particle has died, here and below.</summary>
    public bool IsStopped => Family.TrueForAll(static each => !each.emitting && each.particles.Count == 0);

    /// <summary>The living particles; setting takes a copy.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get => CollectionsMarshal.AsSpan(particles);
        set
        {
            particles.Clear();
            particles.AddRange(value);
        }
    }

    private List<ParticleEmitter> Family => family ??= Entity.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>Goes on after a pause; otherwise starts a run, unless one is emitting.</summary>
    public void Play() => Family.ForEach(static each =>
    {
        // A paused emitter only goes on. One that has ceased emitting starts anew, and particles
        // still alive from its last run stay.
        if (!each.IsPaused && !each.emitting && each.IsLive)
            each.Begin();
        each.IsPaused = false;
    });

    public void Pause() => Family.ForEach(static each => each.IsPaused = true);

    /// <summary>Ends the emitting; the particles live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        Family.ForEach(static each => (each.emitting, each.IsPaused) = (false, false));
        if (clear)
            Clear();
    }

    public void Clear() => Family.ForEach(static each => each.particles.Clear());

    public void Restart()
    {
        Stop(clear: true);
        Play();
    }

    /// <summary>Jumps ahead, from a fresh start or from now, and pauses there.</summary>
    public void Simulate(float seconds, bool restart = true)
    {
        if (restart)
            Restart();
        foreach (var each in Family)
            each.FastForward(seconds);
        // Comes last, as Restart lifts any pause.
        Pause();
    }

    // Room for as many as can live at once, where that is known, so that the first bursts of a fight do not grow the list.
    protected override void Created()
    {
        base.Created();
        // Burst 10 and Rate 20 with lives up to 0.5 seconds make room for 20, if MaxParticles
        // allows.
        if (RatePerUnit == 0)
            particles.Capacity = Math.Min(MaxParticles, Burst + (int)MathF.Ceiling(Rate * Life.Y));
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void Disabled()
    {
        base.Disabled();
        (emitting, IsPaused) = (false, false);
        particles.Clear();
    }

    // Late, so that an effect placed during this frame's ticks is born where it was put.
    protected override void LateTick()
    {
        if (IsPaused || (!emitting && particles.Count == 0))
            return;
        // The burst stays due throughout a delay, so it takes the time as well to keep this to the
        // run's first tick.
        if (Prewarm && burstDue && time == 0)
            FastForward(Life.Y);
        Advance((Unscaled ? Clock.UnscaledDelta : Clock.Delta) * SpeedScale);
    }

    protected override void Draw(Painter painter)
    {
        if (Sprites.Length == 0)
            return;
        var toWorld = WorldSpace ? Matrix3x2.Identity : WorldMatrix;
        foreach (ref readonly var particle in Particles)
        {
            // Advance keeps only particles younger than their life, which Spawn holds above zero,
            // so this stays below 1.
            var age = particle.Age / particle.Life;
            var sprite = Sprites[Animated ? Math.Min((int)(age * Sprites.Length), Sprites.Length - 1) : particle.Picture];
            var size = particle.Size * Growth(age);
            var phase = particle.Phase + particle.Age;
            var position = particle.Position + new Vec2(MathF.Sin(phase * 1.7f), MathF.Cos(phase * 1.1f)) * Sway;
            // The cosine narrows and mirrors the width to look like tumbling; speed 4 with Stretch
            // 0.1 makes the length 1.4 times as great.
            var shape = new Vector2(Flutter > 0 ? MathF.Cos(phase * Flutter) : 1, 1 + Stretch * particle.Velocity.Length) * size;
            // The view is in world units, so particles relative to the entity cannot be tested
            // against it here.
            if (WorldSpace && !painter.View.Grown(sprite.Radius * MathF.Max(size, shape.Y)).Contains(position))
                continue;
            var pose = Matrix3x2.CreateScale(shape) * Matrix3x2.CreateRotation(particle.Angle * Maths.ToRadians);
            pose.Translation = new(position.X, position.Y);
            painter.Sprite(sprite, pose * toWorld, particle.Color * Colors[age]);
        }
    }

    /// <summary>
    /// The seed ends in a set bit because Roll's shifts would never leave zero.
    /// </summary>
    private void Begin()
    {
        (emitting, burstDue, IsPaused, time, owed) = (true, true, false, 0, 0);

        // Not the game's own dice: how much dust flies must not change how a fight goes.
        dice = (uint)(Seed != 0 ? Seed : InstanceId * 7919 + Clock.Frame) * 2654435761u | 1;
    }

    private void FastForward(float seconds)
    {
        // Steps of at most SimulationStep: 0.05 seconds run as 1/30 and then 1/60.
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(MathF.Min(seconds, SimulationStep));
    }

    private void Advance(float delta)
    {
        // Exponential, so two half steps slow a particle as much as one whole step.
        var slowing = MathF.Exp(-Drag * delta);
        var area = Rect.Around(WorldSpace ? Entity.Position.XY : Vec2.Zero, Area);
        var living = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Position += (particle.Velocity + Wind) * delta;
            particle.Velocity *= slowing;
            particle.Angle += particle.Spin * delta;
            if (Wrap)
                particle.Position = area.Min + Wrapped(particle.Position - area.Min);
            // Survivors close up in place and in order: if the second of three dies, the third
            // takes its slot. The count is cut before Emit adds to the list.
            if (particle.Age < particle.Life)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
        if (emitting)
            Emit(delta);
    }

    private Vec2 Wrapped(Vec2 offset) => new(Maths.Wrap(offset.X, Area.X), Maths.Wrap(offset.Y, Area.Y));

    private void Emit(float delta)
    {
        var position = Entity.Position.XY;
        // A run's first step has no earlier position of its own to measure from.
        var moved = time == 0 ? Vec2.Zero : position - lastPosition;
        lastPosition = position;
        time += delta;
        if (time < Delay)
            return;

        // Rate 50 at 60 steps a second owes 0.83 a step: none at first, then one with 0.67 left
        // over.
        owed += (burstDue ? Burst : 0) + Rate * delta + RatePerUnit * moved.Length;
        burstDue = false;
        // Births are scattered back along this step's path, so a fast emitter leaves a trail
        // without gaps.
        for (; owed >= 1 && particles.Count < MaxParticles; owed--)
            particles.Add(Spawn(RatePerUnit > 0 ? moved * -Roll() : Vec2.Zero));
        // Whole particles refused at MaxParticles are dropped, not saved up for a later flood.
        owed %= 1;
        if (time < Delay + Duration)
            return;
        // Keeps the overshoot and skips the delay on later loops: Delay 1 and Duration 2 ending at
        // 3.05 go on from 1.05.
        time -= Duration;
        emitting = burstDue = Loop;
    }

    /// <summary>
    /// The order of the rolls is part of what a seed gives; moving one changes every seeded effect.
    /// </summary>
    private Particle Spawn(Vec2 behind)
    {
        var heading = Direction + (Roll() - 0.5f) * Spread;
        var way = Vec2.Up.Rotated(heading);
        var place = new Vec2(Roll() - 0.5f, Roll() - 0.5f) * Area + way * Roll(Offset);
        // Without WorldSpace the turn and scale are left to the matrix in Draw, or they would
        // count twice.
        var (turn, scale) = WorldSpace ? (Entity.Up.XY.Heading - 90, MathF.Abs(Entity.WorldScale.X)) : (0, 1);
        return new()
        {
            Position = WorldSpace ? Entity.ToWorld(place).XY + behind : place,
            Velocity = way.Rotated(turn) * (Roll(Speed) * scale),
            Life = MathF.Max(Roll(Life), Maths.Epsilon),
            Size = Roll(Size) * scale,
            Angle = (Upright ? 0 : turn) + Roll(Angle) + (Align ? heading : 0),
            Spin = Roll(Spin),
            Phase = Roll() * 100,
            Color = StartColor,
            Picture = (int)(Roll() * Sprites.Length),
        };
    }

    private float Growth(float age)
    {
        if (Grow.Length == 0)
            return 1;
        // With factors 0, 1 and 0.5, age 0.75 falls at 1.5, halfway between the last two: 0.75.
        var at = age * (Grow.Length - 1);
        return Maths.Lerp(Grow[(int)at], Grow[Math.Min((int)at + 1, Grow.Length - 1)], at % 1);
    }

    private float Roll(Vec2 range) => Maths.Lerp(range.X, range.Y, Roll());

    /// <summary>
    /// An xorshift step whose top 24 bits fit a float exactly, so the result stays below 1 and can
    /// pick a sprite's index.
    /// </summary>
    private float Roll()
    {
        dice ^= dice << 13;
        dice ^= dice >> 17;
        dice ^= dice << 5;
        return (dice >> 8) / (float)(1 << 24);
    }
}
