/*
 * Decides what each hit does to this boss and moves him through his phases. OnBehit handles
 * effects and ward-breaking hits before passing on to the base, while BeHit deals with clashes and
 * sends body hits to TakeBodyHit. There a hit may stun, break the ward, be repelled or reach
 * ComputerDamage, whose show ends in TakeDamageResult and so in death or the next phase. The ward
 * is the DefenseNormalAttack buff, and a single routine, m_countDefenseNormalBuff, brings it back.
 */
namespace Game.Bosses.Thunder;

// What hurts him, what only stuns him, and the ward of the last phase.
public partial class BossLei
{
    /// <summary>
    /// Phases count from 0, so this is the third one, reached after two lost lives.
    /// </summary>
    private const int WardedPhase = 2;

    /// <summary>Seconds a broken ward takes to grow back.</summary>
    public float invisibleTime = 2;

    public float reboundDistance = 1.5f;

    private Routine? m_countDefenseNormalBuff;

    private bool HasWard => ActorBuff.HasBuff(BuffDef.DefenseNormalAttack);

    /// <summary>
    /// HasWard looks at the buff alone; the rules for breaking and repelling also need the last
    /// phase, so they ask this.
    /// </summary>
    private bool IsWardUp => curSkillPhase == WardedPhase && HasWard;

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (Log.Passes(LogLevel.Info))
            Log.Info($"Boss lei result : {attackResult} : {hitInfo}");
        switch (attackResult)
        {
            // Without an open weapon there is no place for the spark, and the clash falls through
            // to no case.
            case AttackResult.OnPinDao when GetCurrentActiveWeapon() is { } weapon:
                CoreRoot.effectMgr.PlayEfx(BlockEffect, weapon.Position);
                break;
            case AttackResult.OnBody when IsWardUp && (IsByCopy(hitInfo) || BreaksWard(FlyingSwordOf(hitInfo))):
            case AttackResult.OnEffect when IsWardUp:
                BreakDefenseBuff();
                break;
            // Reached only when the ward is not up, because the guarded case above takes the
            // others; their order matters.
            case AttackResult.OnEffect:
                ActorBuff.DoBuff(BuffDef.BossLeiBreakShieldBuffId);
                break;
        }

        base.OnBehit(attackResult, hitInfo);
    }

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        // Effects are not dealt with below, as OnBehit has already answered them.
        if (!CanBeHit())
            return;
        if (attackResult == AttackResult.OnPinDao)
        {
            Log.Info("boss lei 拼刀");
            EnterPinDaoState();
        }
        else if (attackResult == AttackResult.OnBody)
        {
            TakeBodyHit(hitInfo);
        }
    }

    public void EnterPinDaoState() => Rebound(-Entity.Up, reboundDistance, PinDaoReboundEnd);

    public void PinDaoReboundEnd()
    {
        SkillEnd();
        ActorBuff.DoBuff(BuffDef.BossLeiBreakShieldBuffId);
    }

    public void BreakDefenseBuff()
    {
        // The clock restarts even if the ward is already gone, so further breaking hits postpone
        // its return.
        if (HasWard)
        {
            ActorBuff.DoBuff(BuffDef.BossLeiBreakShieldBuffId);
            ActorBuff.RemoveBuff(BuffDef.DefenseNormalAttack);
        }

        RestartWardClock();
    }

    /// <summary>
    /// Shows or hides the ward's visible child only; the buff itself is not touched.
    /// </summary>
    public void AddDefenseNormalAttack(string eventName, bool active) => Entity.Find("Invincible")?.Active = active;

    public void ComputerDamage()
    {
        PlayBehitAnim();
        // Lowered before the voice and the show are chosen: going from 1 to 0 plays the death
        // voice, from 3 to 2 the hurt one.
        life--;

        // The life the ward guarded is lost; it must not grow back under the knock-back.
        m_countDefenseNormalBuff?.Stop();
        EventMgr.TriggerEvent(BossEvents.Clear);
        CoreRoot.sceneMgr.CollectAllSkarnel();
        CoreRoot.sceneMgr.IsPlayingLockSkill = CoreRoot.sceneMgr.IsPlayingLineWaveSkill = false;
        EventMgr.TriggerEvent("ClearPlayerCopy");
        SkillEnd();
        Log.Info(bossName + "boss掉血,开始表演");
        PlaySound(life < 1 ? SceneSoundEvent.Play_Emeny_Vo_Boss_06_Die : SceneSoundEvent.Play_Emeny_Vo_Boss_06_Hurt);
        PlayBossDamageShow(m_lastHitInfo, life < 1, TakeDamageResult);
    }

    public override void TakeDamageResult()
    {
        if (life < 1)
        {
            SetState(CharacterState.Dead);
            SendPhaseMessage(bossDie);
            CoreRoot.enemyMgr.DestroyEnemy(this, false);
            Entity.Active = false;
            return;
        }

        // The phase rises before it is compared: 0 becomes 1 and takes phase2Color, 1 becomes 2
        // and takes phase3Color along with the ward.
        SetColor(++curSkillPhase == 1 ? phase2Color : phase3Color, m_curAlpha);
        if (curSkillPhase == 1)
            SecondPhaseShow();
        else if (curSkillPhase == WardedPhase)
            ThirdPhaseShow();
    }

    /// <summary>From here on a copy replays what the player did in the first phase.</summary>
    public void SecondPhaseShow()
    {
        ActorBuff.RemoveAllBuff();
        SendPhaseMessage(bossPhase2);
        m_playerController?.SaveRecordPlayData();
        m_playerController?.StopRecord();
    }

    public void ThirdPhaseShow()
    {
        // Clearing must come first, or it would strip the ward given on the next line.
        ActorBuff.RemoveAllBuff();
        ActorBuff.DoBuff(BuffDef.DefenseNormalAttack);
        SendPhaseMessage(bossPhase3);
        m_playerController?.StopRecord();
    }

    public override void EnterDeadState()
    {
        BossMusic.PlayCoda();
        base.EnterDeadState();
        ActorBuff.RemoveBuff(BuffDef.HidingBuffId);
        Timer.DestroyTimer(Entity.GetInstanceIDStr());
        attackTrigger?.StopSkill();
        OpenBehaviorTree(false);
        // A time scale of zero freezes the skeleton in its present pose for the death show.
        SkeletonViewCtrl?.SetTimeScale(0);
        DeadHitShow(m_lastHitInfo, DeadReason.Hit);
    }

    /// <summary>
    /// A null sword matches neither type, so callers may pass the result of FlyingSwordOf
    /// unchecked.
    /// </summary>
    private static bool BreaksWard(Skarnel? sword) => sword?.swordType is Skarnel.SwordType.SpinHeavy or Skarnel.SwordType.Wave;

    private bool IsByCopy(HitInfo hit) => OtherParty(hit)?.Tag == "PlayerCopy";

    private Skarnel? FlyingSwordOf(HitInfo hit) => hit.attackType == AttackType.Remote ? OtherParty(hit)?.Get<Skarnel>() : null;

    private void TakeBodyHit(HitInfo hit)
    {
        // A hit that carries a buff costs no life while he is unwarded; it only applies the light
        // buff.
        if (hit.hitEffect.effectType == HitEffectType.Buff && !HasWard)
        {
            ActorBuff.DoBuff(BuffDef.BossLeiLightBuffId);
            return;
        }

        if (HasWard)
            PlayDefenseAnim();
        // The copy's hits do not take a life: they break a standing ward or, without one, stun him
        // for the player to finish.
        if (IsByCopy(hit))
        {
            if (IsWardUp)
                BreakDefenseBuff();
            else
                ActorBuff.DoBuff(BuffDef.BossLeiStunBuffId);
        }
        else if (curSkillPhase == WardedPhase && FlyingSwordOf(hit) is { } sword)
        {
            if (BreaksWard(sword))
                BreakDefenseBuff();
        }
        else if (IsWardUp && OtherParty(hit)?.Tag == "Player")
        {
            // The ward holds against the player's own blows; only melee throws him back, since a
            // remote attacker need not be near.
            if (hit.attackType == AttackType.Melee)
                RepelPlayer();
            RestartWardClock();
        }
        else
        {
            // What is left costs a life, such as the player's plain melee blow in the last phase
            // while the ward is down.
            ComputerDamage();
        }
    }

    private void RestartWardClock()
    {
        // Stopping the old routine keeps one regrowth pending. With 2 seconds, a break at 10 and
        // another at 11 bring the ward back at 13, not 12.
        m_countDefenseNormalBuff?.Stop();
        m_countDefenseNormalBuff = StartRoutine(RegrowWard());
    }

    private IEnumerator<Wait> RegrowWard()
    {
        yield return Wait.Seconds(invisibleTime);
        ActorBuff.DoBuff(BuffDef.DefenseNormalAttack);
    }
}
