namespace Game.Bosses.Twins;

/// <summary>Flies a pooled effect to a point and returns it to the pool there.</summary>
public class SimpleMove : Component
{
    private const float Arrived = 0.1f;

    public float MoveTime = 1;

    private bool startMove;
    private Vec2 _endPos;
    private float movespeed;

    public void StartMove(Vec3 endPos)
    {
        (_endPos, startMove) = (endPos, true);
        movespeed = Vec2.Distance(Entity.Position, endPos) / MathF.Max(MoveTime, Maths.Epsilon);
    }

    protected override void Tick()
    {
        if (!startMove)
            return;
        var position = Entity.Position;
        if (Vec2.Distance(position, _endPos) >= Arrived)
        {
            // In world space and never past the goal: a turned spark would otherwise fly off along its own axes.
            Entity.Position = Vec2.MoveTowards(position, _endPos, Clock.Delta * movespeed * Clock.Scale).WithZ(position.Z);
            return;
        }

        startMove = false;
        GameObjectPool.Instance.CollectObject(Entity);
    }
}
