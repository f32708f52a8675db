namespace Game.Ai.Tasks;

/// <summary>Moves the sensed place along with the target, so that a chase leads to where it was last seen, not first.</summary>
public class MyTrackTarget : MyEnemyActionBase
{
    public override TreeStatus OnUpdate()
    {
        if (findTarget.Value is { } target)
            enemy.pawnSensing.targetPos = findPos.Value = target.Position;
        return TreeStatus.Running;
    }
}
