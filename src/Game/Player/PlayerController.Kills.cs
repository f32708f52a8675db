/*
 * Turns kills into strength, shadow value, score and a combo. A melee kill gives all of these, a
 * remote kill only feeds the combo. AddComboKill counts the kill and sets m_tempShadowTime back to
 * zero; CountDownCombo advances that timer and closes the combo once it reaches
 * reduceShadowValueTime. m_startShadowCoutdown is true while a combo is open.
 */
namespace Game.Player;

// What a kill gives the player, and the combo.
public sealed partial class PlayerController
{
    private const int WindUpKillScore = 100;
    private const int UnseenKillScore = 10;
    private const int SmallestScoredCombo = 3;

    /// <summary>A combo stays open for this many seconds after each kill.</summary>
    public float reduceShadowValueTime = 3;

    /// <summary>
    /// Kills in the open combo. GetMoveSpeed also reads it for the speed bonus, and PlayerReachEnd
    /// for the score.
    /// </summary>
    public int m_combokillNumber;

    private bool m_startShadowCoutdown;
    private float m_tempShadowTime;

    public void OnLossEnemyTarget(string e, Entity enemy)
    {
        // The loss of an enemy other than the locked one leaves the lock alone.
        if (LockObject == null || LockObject != enemy)
            return;

        LockObject = null;
        EventMgr.TriggerEvent(GlobalDef.TARGET_SELECTED, 0);
    }

    public void OnMeleeKillEnemy(string e, HitInfo? hitInfo, EnemyDeadState deadState)
    {
        m_oneAttackKillNumber++;
        // The rumble grows with each kill of the same attack and is capped at full strength.
        if (deadState.deadReason == DeadReason.Hit && !deadState.disableVibration)
            Rumble(VibrationType.Melee, Maths.Clamp01((float)m_oneAttackKillNumber / KillsForAchievement));

        GameMgr.levelParams.useAttack = true;
        ModifyStrength(maxStrengthValue);
        if (hitInfo?.goBeHit is { } victim)
            CameraController.Instance.AutoCam.StartShakeCamera(-DirectionTo(victim));

        // The two bonuses add up: 110 for an enemy killed in its wind-up that never found the
        // player, 0 for one with neither.
        var score = (deadState.isPreAttackState ? WindUpKillScore : 0) + (deadState.neverFindPlayer ? UnseenKillScore : 0);
        GainScore(ScoreType.NormalKill, score);
        // Or-assignment keeps a true set by an earlier kill, so a later one cannot clear it.
        m_focoKillEnemy |= m_isPressingAttack && CurWeaponCanFocoPower();
        if (GameMgr.PlayMode == GamePlayMode.Normal)
        {
            if (!CurWeapon.killAddShadowFull)
                ModifyShadowValue(GetShadowAddValueByKill());
            else if (!m_shadowLastAttackState)
                ShadowFull();
        }

        AddComboKill();
        CostWeaponDurability(CurWeapon.hitDurability);
    }

    public void OnRemoteKillEnemy() => AddComboKill();

    private void GainScore(ScoreType type, int value)
    {
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.gainScore, type, value);
    }

    private void AddComboKill()
    {
        if (playerCopy)
            return;

        // The old value is compared, so only the kill that takes the count from 0 to 1 is recorded
        // as a new combo.
        if (m_combokillNumber++ == 0)
            GameMgr.TriggerComboKillCount++;
        GameMgr.levelParams.killEnemy = true;
        // Sent before the flag is set: the first kill of a combo passes false, the following ones
        // true.
        EventMgr.TriggerEvent(GlobalDef.ui_comboKill, m_startShadowCoutdown);
        m_startShadowCoutdown = true;
        m_tempShadowTime = 0;
    }

    private void CountDownCombo()
    {
        m_tempShadowTime += GetDeltaTime();
        if (m_tempShadowTime < reduceShadowValueTime)
            return;

        m_startShadowCoutdown = false;
        // A combo of 2 ends without a score, one of 3 is scored as 3.
        if (m_combokillNumber >= SmallestScoredCombo)
            GainScore(ScoreType.ComboKill, m_combokillNumber);
        m_combokillNumber = 0;
        m_tempShadowTime = 0;
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.ui_comboKillDisappear);
    }
}
