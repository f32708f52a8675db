/*
 * Walks the way that the current survey found, one point at a time. StepTowards plans when way is
 * null, drops points already passed, and then steers, or calls Leap where two points lie more than
 * LongestStep apart.
 */
namespace Tests.Play;

// Following a surveyed way: it rushes over water and spikes, cuts through crates and jumps fences on horseback.
public sealed partial class CampaignPilot
{
    private const float LongestStep = 1;

    private List<Vec2>? way;

    public override void StepTowards(Vec2 goal)
    {
        way ??= survey.WayTo(goal);
        // For points 0.5 apart, a walker must come within 0.4 of the next one before the first is
        // dropped, a rider within 1.2. The start of a leap is kept, as Leap needs it to line up.
        while (way.Count > 1 && !IsLeap(0) && Vec2.Distance(Position, way[1]) < Vec2.Distance(way[0], way[1]) + Slack)
            way.RemoveAt(0);

        if (way.Count > 1 && IsLeap(0))
        {
            Leap(way[0], way[1]);
            return;
        }

        var next = way.Count > 1 ? way[1] : Vec2.Distance(Position, goal) < 2.5f ? goal : way[0];
        var direction = (next - Position).Normalized;
        var ahead = Survey.FootingAt(Position + direction * 0.4f);
        if (ahead == Survey.Footing.Breakable && MaySwing)
            SteerAndTap(direction, Command.Attack);
        else if (ahead == Survey.Footing.Fence && Player.isRidingHorse && Player.CanRush() && Survey.FootingAt(Position) != ahead)
            Rush(direction);
        else
            Steer(direction);
    }

    // A horse cannot hit each point, and has to look further ahead.
    private float Slack => Player.isRidingHorse ? 0.7f : -0.1f;

    private bool IsLeap(int index) => Vec2.Distance(way![index], way[index + 1]) > LongestStep;

    /// <summary>
    /// Called again each turn: it first lines up within 0.1 of the start, then stands until MayRush
    /// agrees. After the rush a new survey starts from the landing place.
    /// </summary>
    private void Leap(Vec2 from, Vec2 to)
    {
        if (Vec2.Distance(Position, from) > 0.1f)
        {
            Steer(from - Position);
        }
        else if (MayRush(to - from))
        {
            SteerAndTap(to - from, Command.Rush);
            Steer(Vec2.Zero, 9);
            nextSurvey = 0;
        }
        else
        {
            Steer(Vec2.Zero);
        }
    }
}
