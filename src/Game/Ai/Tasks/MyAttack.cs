namespace Game.Ai.Tasks;

/// <summary>Plays one skill on the target and leaves the enemy cooling down.</summary>
public class MyAttack : MyEnemyActionBase
{
    private Action? finish;

    private bool IsAttacking => enemy.CharacterCurrentState == CharacterState.Attack;

    public override void OnStart()
    {
        if (enemy.playSkillDisablePathFinding)
            enemy.CloseAIAllMove();
        enemy.BehaviorState = BehaviorState.Skill;
        enemy.compeleteAttack = false;
        enemy.attackTrigger?.SetSkillTarget(findTarget.Value);
        enemy.attackTrigger?.AutoPlaySkill(0, finish ??= () => enemy.compeleteAttack = true);

        // With no skill to play the trigger has logged why, and will never call back.
        if (enemy.CharacterCurrentState is not (CharacterState.Attack or CharacterState.Rush))
            enemy.compeleteAttack = true;
    }

    public override TreeStatus OnUpdate() => RunUntil(enemy.compeleteAttack |= !HasTarget && !IsAttacking);

    public override void OnEnd()
    {
        ResetFindPos();
        enemy.pawnSensing.ClearHearTarget();
        enemy.AttackActionEnd(BehaviorState.CDState);
        enemy.compeleteAttack = false;
        seekPosObject.Value = null;
        if (enemy.playSkillDisablePathFinding)
            enemy.OpenAIAllMove();
    }
}
