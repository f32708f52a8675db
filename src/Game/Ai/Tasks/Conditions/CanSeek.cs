namespace Game.Ai.Tasks.Conditions;

/// <summary>There is a target, a call, a noise or a body to go to. Asking may send the enemy circling instead.</summary>
public class CanSeek : MyEnemyConditionalBase
{
    public Shared<Entity?> seekObject = new();

    public override void OnStart()
    {
        if (TargetFightsBack && isSatifySeek())
            enemy.RandEnterCDState();
    }

    public override TreeStatus OnUpdate() => SuccessIf(isSatifySeek());

    public bool isSatifySeek()
    {
        var senses = enemy.pawnSensing;
        if (enemy.BehaviorState == BehaviorState.CDState || (senses.trackNoise && enemy.HasReached(findPos.Value)))
            return false;
        if (findTarget.Value != null)
            return !enemy.fixPosition;
        return seekObject.Value != null || senses.seeingTarget is PawnSensing.SeeingTarget.Hear or PawnSensing.SeeingTarget.Deadbody;
    }
}
