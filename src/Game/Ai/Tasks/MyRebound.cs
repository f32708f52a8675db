/*
 * Moves the enemy directly, without the path follower, by a fixed speed along a direction chosen
 * in OnStart. It succeeds on covering enemy.reboundDistance or on meeting a wall.
 */
namespace Game.Ai.Tasks;

/// <summary>Slides the enemy along one of its own axes, over its rebound distance or up to a wall.</summary>
public class MyRebound : MyEnemyActionBase
{
    private const float Speed = 10;
    private const float WallDistance = 0.5f;

    public RushTypeOnSelf rushType = RushTypeOnSelf.South;

    private Vec2 reboundDir;
    private float rushDisAdd;

    public override void OnStart()
    {
        rushDisAdd = 0;
        // Fixed for the whole slide, so turning meanwhile does not bend it.
        reboundDir = rushType switch
        {
            RushTypeOnSelf.North => Entity.Up,
            RushTypeOnSelf.South => -Entity.Up,
            RushTypeOnSelf.West => -Entity.Right,
            _ => Entity.Right,
        };
    }

    public override TreeStatus OnUpdate()
    {
        var step = reboundDir.Normalized * (Speed * Clock.Delta);
        var next = Entity.Position + step;
        // Checked at the next position before moving, so the enemy stops short of the wall.
        if (GlobalFunctions.OverlapCircle(Entity, next, WallDistance, LayerDef.staticSceneCheckLayer) != null)
            return TreeStatus.Success;

        Entity.Position = next;
        // Steps are not shortened at the end: with a Delta of 0.03 each is 0.3, so a distance of 1
        // ends at 1.2.
        return RunUntil((rushDisAdd += step.Length) >= enemy.reboundDistance);
    }
}
