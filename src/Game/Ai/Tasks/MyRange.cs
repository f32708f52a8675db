/*
 * Walks to a random point, waits there for waitTime and chooses the next. ChoosePoint picks and
 * steers, while OnUpdate only watches for arrival and counts the pause. A target ends the task
 * with success.
 */
namespace Game.Ai.Tasks;

/// <summary>Strolls between random points around where the enemy stood when its tree woke, until it has a target.</summary>
public class MyRange : MyEnemyActionBase
{
    public Shared<float> waitTime = new() { Value = 1 };
    public Shared<Vec2> halfRange = new();
    public RangeType rangeType;

    private Vec3 centerPos;
    private Vec3 randomPos;
    private float tempTime;

    public override void OnAwake()
    {
        // Must come first, as it sets the enemy read below.
        base.OnAwake();
        centerPos = Entity.Position;
        halfRange.Value = enemy.radiusOrVector;
    }

    public override void OnStart() => ChoosePoint();

    public override TreeStatus OnUpdate()
    {
        if (HasTarget)
            return TreeStatus.Success;

        enemy.IsMoving = !enemy.HasReached(randomPos);
        // Time counts only while the enemy stands on its point, so a long walk does not use up the
        // pause.
        if (!enemy.IsMoving && (tempTime += Clock.Delta) > waitTime.Value)
        {
            tempTime = 0;
            ChoosePoint();
        }

        return TreeStatus.Running;
    }

    private void ChoosePoint()
    {
        var range = new RoamingRange(rangeType, centerPos, halfRange.Value);
        // Having strayed out of range, it goes back to the centre before it strolls on.
        randomPos = range.Contains(Entity.Position) ? RandomPoint(range) : centerPos;
        ModifyFindTarget(randomPos);
    }

    private Vec3 RandomPoint(RoamingRange range)
    {
        for (var i = 0; i < RoamingRange.Tries; i++)
        {
            var offset = range.RandomOffset();
            // Anything in the way ends the search with the enemy's own position, so it stays put
            // for another pause.
            if (Entity.LinecastGameObject(Entity.Position, Entity.Position + offset, LayerSet.All) != null)
                return Entity.Position;
            if (range.Contains(centerPos + offset))
                return centerPos + offset;
        }

        // Reached when none of the tries fell within range.
        return centerPos;
    }
}
