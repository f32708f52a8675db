/*
 * Gates the attack on one shared test, isSatifyAttack, which OnStart uses for its side effects and
 * OnUpdate for the answer. An invisible enemy takes a detour: OnStart begins its coming into view,
 * OnUpdate fails while that lasts, and afterInvisibleView then lets one attack through.
 */
namespace Game.Ai.Tasks.Conditions;

/// <summary>The target is within reach. Asking may send the enemy circling instead, and brings an invisible one into view.</summary>
public class CanAttack : MyEnemyConditionalBase
{
    public override void OnStart()
    {
        if (!isSatifyAttack())
            return;

        if (TargetFightsBack && !enemy.isRidingHorse)
            enemy.RandEnterCDState();
        // Asked again because RandEnterCDState may just have put the enemy into CDState, in which
        // it must stay hidden.
        if (enemy is { IsInvisible: true, isInvisibleViewState: false } && isSatifyAttack())
            enemy.ExitInvisibleView();
    }

    public override TreeStatus OnUpdate()
    {
        if (enemy is not { isInvisibleEnemy: true, afterInvisibleView: true })
            return SuccessIf(enemy is not { isInvisibleEnemy: true, isInvisibleViewState: true } && isSatifyAttack());

        // Used up here, so it grants a single success, given without checking reach again.
        enemy.afterInvisibleView = false;
        return TreeStatus.Success;
    }

    public bool isSatifyAttack()
    {
        if (Clock.Scale == 0 || !enemy.SpecialAttackConditional() || findTarget.Value is not { } target)
            return false;
        // A rider may strike during its cool-down; an enemy on foot may not.
        if (target.Layer != LayerDef.characterLayer || enemy is { BehaviorState: BehaviorState.CDState, isRidingHorse: false })
            return false;
        if (enemy.CharacterCurrentState == CharacterState.Dead || enemy.isInFire)
            return false;
        if (enemy.DistanceTo(target.Position) > enemy.triggerDistance)
            return false;

        var scene = CoreRoot.sceneMgr;
        return enemy.attackIgnoreWall
            || !(enemy.requireRushSpace ? scene.IsIntervalCastWall(Entity, target) : scene.IsIntervalWall(Entity, target));
    }
}
