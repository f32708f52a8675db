namespace Game.Ai.Tasks.Conditions;

/// <summary>The enemy comes from a chase or a fight, so it looks around before it goes back to its round.</summary>
public class MyCheckAroundBack : ConditionTask
{
    private Enemy enemy = null!;

    public override void OnAwake() => enemy = Entity.Get<Enemy>()!;

    public override TreeStatus OnUpdate()
    {
        var wary = !enemy.isInFire && !enemy.FirstActive && enemy.BehaviorState != BehaviorState.Patrol;
        enemy.FirstActive = false;
        return SuccessIf(wary);
    }
}
