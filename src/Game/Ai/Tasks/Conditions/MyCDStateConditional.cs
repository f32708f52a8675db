namespace Game.Ai.Tasks.Conditions;

/// <summary>The enemy is between attacks, on foot, and has someone to circle.</summary>
public class MyCDStateConditional : MyEnemyConditionalBase
{
    public override TreeStatus OnUpdate() =>
        SuccessIf(enemy is { BehaviorState: BehaviorState.CDState, isRidingHorse: false } && findTarget.Value != null);
}
