using System.Runtime.CompilerServices;

namespace Engine.Navigation;

/// <summary>
/// A body that others walk around. Beside a <see cref="PathFollower"/> it also bends that follower's way around the others.
/// </summary>
public sealed class AvoidanceAgent : Component
{
    /// <summary>Neighbours begin to matter when the gap between two bodies is smaller than this.</summary>
    private const float ComfortGap = 0.45f;

    /// <summary>Units a second of shove for each unit of overlap.</summary>
    private const float Stiffness = 12;

    /// <summary>How much the one with less way left gives way. Were it equal, two could wedge each other in a doorway for good.</summary>
    private const float RightOfWayShare = 0.15f;

    private NavigationSystem navigation = null!;
    private PathFollower? follower;
    private Vec2 correction;
    private int nextStepFrame;

    public float Radius { get; set; } = 0.4f;

    /// <summary>A side-step that would meet a wall within so many seconds is taken to the other side.</summary>
    public float ObstacleTimeHorizon { get; set; } = 0.3f;

    internal int CrowdIndex { get; set; }

    internal Vec2 Velocity => follower?.Velocity ?? Vec2.Zero;

    /// <summary>The way it still has to walk from where it stands; 0 for one that stands, which everyone has to go round.</summary>
    internal float WayLeftFrom(Vec2 position) =>
        follower is { IsLive: true, CanMove: true } && !follower.IsAtEndFrom(position) ? follower.RemainingFrom(position) : 0;

    /// <summary>Asks for its entity's pose and its follower, which the crowd's hashing reads next.</summary>
    internal void FetchBody()
    {
        Entity.FetchPose();
        CacheHint.Fetch(follower);
    }

    /// <summary>The velocity to take in place of the wanted one, for any mover that keeps its distance from the others.</summary>
    public Vec2 Adjust(Vec2 wanted, float maxSpeed)
    {
        if (Clock.Frame >= nextStepFrame)
        {
            // Offset by identity, so that a crowd's steps spread over the frames.
            var period = Math.Max(1, Clock.TargetRate / Math.Max(1, navigation.AvoidanceStepsPerSecond));
            nextStepFrame = Clock.Frame + period - (Clock.Frame + CrowdIndex) % period;
            correction = Correct(wanted);
        }

        return (wanted + correction).Limited(maxSpeed);
    }

    protected override void Created() => navigation = Runtime.Get<NavigationSystem>();

    protected override void Started() => follower = Get<PathFollower>();

    protected override void Enabled() => navigation.Crowd.Add(this);

    protected override void Disabled() => navigation.Crowd.Remove(this);

    private Vec2 Correct(Vec2 wanted)
    {
        var position = Entity.Position.XY;
        var (velocity, shove, wayLeft) = (wanted, Vec2.Zero, WayLeftFrom(position));
        var reach = MathF.Min(wanted.Length * ObstacleTimeHorizon, 2 * Radius);
        // The bodies are taken after the question, which may take them down anew.
        var near = navigation.Crowd.Near(position, 2 * Radius + ComfortGap);
        var bodies = navigation.Crowd.Bodies;
        foreach (var index in near)
        {
            ref readonly var other = ref bodies[index];
            if (other.Id == InstanceId)
                continue;

            // The distance once, for the gap and the way towards: Normalized would take the same root again.
            var offset = other.Position - position;
            var distance = offset.Length;
            var gap = distance - Radius - other.Radius;
            var towards = offset == Vec2.Zero ? Vec2.FromHeading(InstanceId * 137.5f) : distance > Maths.Epsilon ? offset / distance : Vec2.Zero;
            var share = wayLeft > 0 && wayLeft < other.WayLeft ? RightOfWayShare : 1;
            if (gap < 0)
                shove += towards * (gap * Stiffness * share);

            // One that walks away as fast is no obstacle; otherwise the closing speed is turned into a side-step.
            var closing = share * (Vec2.Dot(velocity, towards) - MathF.Max(0, Vec2.Dot(other.Velocity, towards)));
            if (closing > 0 && gap < ComfortGap)
                velocity += (SideStep(position, towards, wanted, reach) * 0.7f - towards) * (closing * Maths.Clamp01(1 - gap / ComfortGap));
        }

        return velocity + shove - wanted;
    }

    // Made part of the walk over the neighbours: called, its vectors went out and back through memory a half at a time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vec2 SideStep(Vec2 position, Vec2 towards, Vec2 wanted, float reach)
    {
        // Dead ahead, both keep to the same hand, so two that meet head-on pass each other.
        var side = Vec2.Cross(towards, wanted) > 0 ? towards.Perpendicular : -towards.Perpendicular;
        if (navigation.Map is not { } map || map.IsWalkable(position + side * reach))
            return side;
        return map.IsWalkable(position - side * reach) ? -side : Vec2.Zero;
    }
}
