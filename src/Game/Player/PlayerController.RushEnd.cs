namespace Game.Player;

// The attack that follows a rush.
public sealed partial class PlayerController
{
    /// <summary>For this many seconds after a rush an attack is the weapon's rush-end attack.</summary>
    public float m_checkAttackInputTime = 0.5f;

    private readonly InputData rushCheckInput = new();
    private bool m_checkAttackInput;
    private bool m_attackAfterRush;

    private bool WasAttackPressedInRush => rushCheckInput.HasEvent(InputEvents.Attack, false);

    private void RushEnd()
    {
        // An attack already under way, from the saddle or from a charge let go in mid-rush, only hits while the state is Attack.
        if (m_attackAfterRush || WasAttackPressedInRush)
            PlayRushEndAttack();
        else if (!IsAttacking)
            SetState(CharacterState.Idle);
        rushCheckInput.Clear();
    }

    // The timer of an earlier rush may ring in the middle of the next.
    private void CloseRushEndWindow(object[] arguments) => m_checkAttackInput &= IsRushing;

    private void PlayRushEndAttack()
    {
        m_checkAttackInput = false;
        if (IsDiaoDaoWeapon() || (isRidingHorse ? CurWeapon.ridingCanRushAttack : CurWeapon.terrainCanRushAttack))
            RushEndAttack();
        else
            NormalAttack();
    }

    private void RushEndAttack()
    {
        var weapon = CurWeapon;
        if (string.IsNullOrEmpty(weapon.rushAttackSkillName) || weapon.rushAttackSkillName == weapon.attackSkillName)
        {
            NormalAttack();
            return;
        }

        SetAttackState(weapon.rushAttackSkillName, SkillType.RushEnd);
        WearWeaponNow(weapon.exDurability);
        if (m_startRecord)
            Record(new RushEndAttackCopyCommand(RecordedCopy, weapon.ID, m_recordTime));
    }
}
