/*
 * Tracks an enemy's attack from the start of a skill to the return to idle. SkillStart enters the
 * Attack state, the three stage methods move attackStage along, and GetCurrentState combines state
 * and stage into one RoleState for callers. SkillEnd only raises compeleteAttack; AttackActionEnd
 * does the cleaning up and sets Idle.
 */
namespace Game.Ai.Enemies;

// What tasks and skills call around an attack.
public partial class Enemy
{
    /// <summary>The skill in hand has ended.</summary>
    public bool compeleteAttack;

    /// <summary>The rig slot of the axe it throws next.</summary>
    public string axeSlotName = "sword";

    private bool m_hadRandCDState;
    private bool m_hasThrowNet;

    /// <summary>An invisible enemy is leaping into view.</summary>
    public bool isInvisibleViewState { get; set; }

    /// <summary>That leap has just ended.</summary>
    public bool afterInvisibleView { get; set; }

    public override void SkillStart(Action? skillEnd)
    {
        AttackComputerSystem.RemoveIgnore(Entity);
        SetState(CharacterState.Attack);
        LightBomb();
        // The first throw strips the slot "sword" from the rig and points the name at "sword2",
        // which the next throw strips.
        if (attackTrigger?.CurSkillPlayInfo?.skillObject?.Name.Contains("AxeThrowEnemySkill") == true)
        {
            SkeletonViewCtrl?.RemoveSlot(axeSlotName);
            axeSlotName = "sword2";
        }

        base.SkillStart(skillEnd);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        compeleteAttack = true;
    }

    public override void AttackBegin() => attackStage = AttackStage.Begin;

    public override void Attacking() => attackStage = AttackStage.Attack;

    public override void AttackEnd()
    {
        base.AttackEnd();
        attackStage = AttackStage.End;
    }

    /// <summary>
    /// The stage counts only in the Attack state, where anything but Begin or Attack reads as
    /// AttackEnd.
    /// </summary>
    public override RoleState GetCurrentState() => (CharacterCurrentState, attackStage) switch
    {
        (CharacterState.Rush, _) => RoleState.Rush,
        (CharacterState.Attack, AttackStage.Begin) => RoleState.AttackPre,
        (CharacterState.Attack, AttackStage.Attack) => RoleState.Attacking,
        (CharacterState.Attack, _) => RoleState.AttackEnd,
        _ => RoleState.Normal,
    };

    public void AttackActionEnd(BehaviorState aIState)
    {
        if (hasShield)
            ShieldActive(true);
        SetWeaponActive(false);
        // Any other value passed in leaves BehaviorState as it was.
        if (aIState == BehaviorState.CDState)
            BehaviorState = aIState;
        SetState(CharacterState.Idle);
        ExcuteAttackIgnoreCallback();
    }

    /// <summary>By chance has it circle its target before it closes in. Once it has not, it never rolls again.</summary>
    public void RandEnterCDState()
    {
        if (m_hadRandCDState)
            return;

        m_hadRandCDState = true;
        // A blow on the shield uses up the roll: the flag set above stays, so no circling follows.
        if (m_beHitOnShield)
        {
            m_beHitOnShield = false;
            return;
        }

        m_CDStateAgain = Maths.Clamp01(m_CDStateAgain);
        // With a chance of 0.3, a roll of 0.2 goes on to circle and clears the flag for another
        // roll later, while 0.8 returns with the flag set.
        if (Rng.Value > m_CDStateAgain || fixPosition)
            return;

        m_hadRandCDState = false;
        BehaviorState = BehaviorState.CDState;
        tempCDTime = 0;
    }

    public bool SpecialAttackConditional() => !(isNetArmy && m_hasThrowNet);

    public void ExitInvisibleView()
    {
        isInvisibleViewState = true;
        ActorBuff.RemoveBuff(BuffDef.InvisibleBuffId);
        SkeletonViewCtrl?.PlayAnim("jump", endAction: LandInView, isForceCompelete: true);
    }

    private void LandInView() => (isInvisibleViewState, afterInvisibleView) = (false, true);

    /// <summary>
    /// Once lit it stays lit through later skills, and LeaveBomb reads it at death.
    /// </summary>
    private void LightBomb() => SelfDestructing |= selfDestruct;
}
