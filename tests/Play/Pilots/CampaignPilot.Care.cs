namespace Tests.Play;

// What a mortal pilot minds besides its enemies: edges, spikes, flames, and saws and cracks in the ground, which no blade stops.
public sealed partial class CampaignPilot
{
    private const float WalkingSpeed = 5.5f;
    private const float RushLength = 4;
    private const float SawBerth = 1.05f;

    private static readonly float[] Swerves = [0, 30, -30, 60, -60, 90, -90, 135, -135, 180];
    private static readonly float[] Moments = [0.04f, 0.1f, 0.2f, 0.3f, 0.4f];

    private readonly Dictionary<Entity, (Vec2 Place, Vec2 Velocity, int Frame)> saws = [];

    private bool IsMortal => Player.life < Invulnerable / 2;

    /// <summary>The heading nearest to the wanted one that is safe for a moment. Standing still is one of the choices.</summary>
    protected override Vec2 Temper(Vec2 wanted)
    {
        if (!CoreRoot.gameMgr.IsGameScene() || CoreRoot.sceneMgr.GetPlayerController() == null || !IsMortal || Player.isRidingHorse)
            return wanted;

        WatchSaws();
        var ahead = wanted == Vec2.Zero ? Vec2.Up : wanted.Normalized;
        return Risk(wanted.Normalized) == 0
            ? wanted
            : Swerves.Select(angle => ahead.Rotated(angle)).Append(Vec2.Zero)
                .MinBy(heading => Risk(heading) * 10 + Vec2.Distance(heading, wanted.Normalized));
    }

    protected override bool MayRush(Vec2 direction) => Rushes && base.MayRush(direction) && (!IsMortal || IsSafeToRush(direction));

    private static bool IsDeadly(Vec2 place) =>
        Probe.OverlapCircle(place, 0.1f, LayerDef.hollowCheckLayer) != null
        || Probe.OverlapCircleAll(place, 0.36f, LayerDef.fireCheckLayer).Any(Survey.IsFixed);

    private bool IsSafeToRush(Vec2 direction)
    {
        var wall = Probe.CircleCast(Position, 0.25f, direction.Normalized, RushLength, LayerDef.staticSceneCheckLayer);
        var end = Position + direction.Normalized * (wall.IsHit ? wall.Distance : RushLength);
        return !IsDeadly(end) && !IsDeadly(end + direction.Normalized * 0.4f) && SawRisk(end, 0.3f) == 0;
    }

    // The pilot can stop at once, so the ground matters only for the next step; saws come to it.
    private float Risk(Vec2 heading)
    {
        var wall = Probe.CircleCast(Position, 0.2f, heading, 2.5f, LayerDef.staticSceneCheckLayer);
        var room = heading != Vec2.Zero && wall.IsHit ? wall.Distance : float.MaxValue;
        return (IsDeadly(Position + heading * 0.3f) ? 5 : 0)
            + Moments.Sum(seconds => SawRisk(Position + heading * MathF.Min(room, WalkingSpeed * seconds), seconds));
    }

    private float SawRisk(Vec2 place, float seconds) =>
        saws.Values.Sum(saw => MathF.Max(0, SawBerth - Vec2.Distance(place, saw.Place + saw.Velocity * seconds)));

    private void WatchSaws()
    {
        // A crack that has run its course goes back to its pool.
        foreach (var gone in saws.Keys.Where(saw => !saw.IsAlive() || !saw.Active).ToList())
            saws.Remove(gone);
        foreach (var saw in All<MovingSawtooth>().Concat(All<Wave>()))
        {
            var place = saw.Position.XY;
            if (saw.GetInChildren<Collider>() is not { IsEnabled: true })
                saws.Remove(saw);
            else if (!saws.TryGetValue(saw, out var last))
                saws[saw] = (place, Vec2.Zero, Clock.Frame);
            else if (Clock.Frame > last.Frame)
                saws[saw] = (place, (place - last.Place) * (60f / (Clock.Frame - last.Frame)), Clock.Frame);
        }
    }
}
