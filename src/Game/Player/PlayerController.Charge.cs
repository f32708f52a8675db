/*
 * Turns the three payloads of the attack input into attacks and a growing charge. OnAttackState
 * sends a press to PressAttack, which starts the charge and attacks at once, a hold to HoldAttack,
 * and a release to FocoEnergyUpState, which plays the charged skill if the charge was full. The
 * charge is measured from the time of the press, and m_hadFocoOver marks it as full, for the idle
 * animation as well. A copy never reports its charge to the screen.
 */
namespace Game.Player;

// The attack input: a press attacks at once, and a charge grows behind it while the input is held.
public sealed partial class PlayerController
{
    // The payloads of the attack input's event.
    public const int AttackPressed = 0;
    public const int AttackHeld = 1;
    public const int AttackReleased = 2;

    public ParticleEmitter? focoFullEfx;

    /// <summary>
    /// Set by an accepted press. Without it a hold is treated as a release, so holding the input
    /// cannot start a charge by itself.
    /// </summary>
    private bool m_isStartPress;
    private bool m_isPressingAttack;
    private float m_pressStartTime;
    private float m_pressOnTime;
    /// <summary>
    /// Only a new press clears this, so a charge completes at most once for each press.
    /// </summary>
    private bool m_hadPlayFocoEffect;
    private bool m_hadFocoOver;

    // A kill while charging doubles the rate for the rest of the press.
    private bool m_focoKillEnemy;

    private Entity? m_xuliSlider;
    private Material? m_xuliSliderMaterial;
    private Entity? m_xuliDone;

    /// <summary>Letting go now would play the charged skill.</summary>
    public bool IsFullyCharged => m_hadFocoOver;

    public bool CurWeaponCanFocoPower() => CurWeapon.isFocoPower && !isRidingHorse;

    public void OnAttackState(string e, int state)
    {
        // A release gets through even when the player may not operate, or a hold begun earlier
        // could not end.
        if ((state != AttackReleased && !EnableOperate) || GameMgr.PlayMode == GamePlayMode.ShadowExcute)
            return;

        if (IsForbidAttackState)
        {
            // While attacks are forbidden, a press only works at the net, and holds and releases
            // are dropped.
            if (state == AttackPressed)
                BreakNet();
            return;
        }

        var holding = state == AttackHeld && m_isStartPress && GameMgr.PlayMode != GamePlayMode.Shadow;
        if (state != AttackPressed && !holding)
        {
            m_isStartPress = false;
            FocoEnergyUpState(isForceBreak: false);
        }
        else if (ResponseInput() && !GameMgr.ScenePlay)
        {
            if (holding)
                HoldAttack();
            else
                PressAttack();
        }
    }

    /// <summary>Ends a hold. A full charge plays the charged skill unless it is broken off.</summary>
    public void FocoEnergyUpState(bool isForceBreak)
    {
        focoFullEfx?.Entity.Active = false;
        m_isPressingAttack = false;
        SetBuff(BuffDef.SpeedDownBuffId, false);
        // Everything down to here runs for every weapon, so the slow-down also goes when the
        // player has mounted or changed to a weapon that cannot charge.
        EndMountedCharge();
        if (!CurWeaponCanFocoPower())
            return;

        PlaySound(SoundController.SceneSoundEvent.Stop_Attack_Sword_ShanDao_Accumulate);
        // Read before ClearFocoState resets it. A full sun-moon weapon returns to idle even when
        // broken off; another full weapon plays its charged skill unless forced; a partial charge
        // plays nothing.
        var wasFull = m_hadFocoOver;
        ClearFocoState();
        if (wasFull && IsSunMoonWeapon())
            SetState(CharacterState.Idle);
        else if (wasFull && !isForceBreak)
            NormalAttack(CurWeapon.focoEnergySkillName, SkillType.FocoEnergy);

        m_isStartPress = false;
        ShieldActive(false);
    }

    public void ClearFocoState()
    {
        if (!CurWeaponCanFocoPower())
            return;

        ReportCharge(0);
        m_hadFocoOver = false;
        m_pressOnTime = 0;
        m_focoKillEnemy = false;
        m_xuliSlider?.Active = false;
        m_xuliDone?.Active = false;
    }

    private void PressAttack()
    {
        if (GameMgr.PlayMode != GamePlayMode.Shadow)
        {
            // Set for weapons that cannot charge too, because HoldAttack also serves the fly
            // knife.
            m_isStartPress = true;
            rushCheckInput.inputEvents |= InputEvents.Attack;
            AttackInputData.inputEvents |= InputEvents.Attack;
            m_isPressingAttack = CurWeaponCanFocoPower();
            if (m_isPressingAttack)
                BeginCharge();
        }

        OnAttack();
    }

    private void BeginCharge()
    {
        SetBuff(BuffDef.SpeedDownBuffId, true);
        m_hadPlayFocoEffect = false;
        m_hadFocoOver = false;
        m_pressOnTime = 0;
        // The press's own attack counts towards the charge, though GrowCharge waits for it to end.
        // With a focoTime of 2 and an attack of 0.5 seconds, the first ratio afterwards is about
        // 0.25.
        m_pressStartTime = Clock.Time;
        ReportCharge(0);
        if (!IsFlashWeapon())
            return;

        PlaySound(SoundController.SceneSoundEvent.Play_Attack_Sword_ShanDao_Accumulate);
        m_attackEffectDict.GetValueOrDefault("xuli")?.Active = true;
        m_xuliSlider?.Active = true;
        m_xuliSliderMaterial?.SetFloat("_slider", 0);
    }

    private void HoldAttack()
    {
        if (!CurWeaponCanFocoPower())
        {
            // The weapon may have stopped being able to charge during the hold, for example by
            // mounting, so its slow-down is taken off.
            SetBuff(BuffDef.SpeedDownBuffId, false);
            if (!IsSunMoonWeapon())
                ShieldActive(false);
        }
        else if (!IsAttacking)
        {
            GrowCharge();
        }

        // Holding the input repeats the throw each time the last attack is over.
        if (IsFlyKnife() && !IsAttacking)
            OnAttack();
    }

    private void GrowCharge()
    {
        SetBuff(BuffDef.SpeedDownBuffId, true);
        m_pressOnTime = Clock.Time - m_pressStartTime;
        // A kill doubles the whole time held, not just what follows: 1.5 seconds of a focoTime of
        // 3 jump from 0.5 to 1. A negative focoTime counts as 1 second.
        var ratio = m_pressOnTime * (m_focoKillEnemy ? 2 : 1) / (CurWeapon.focoTime < 0 ? 1 : CurWeapon.focoTime);
        if (IsFlashWeapon())
            m_xuliSliderMaterial?.SetFloat("_slider", Maths.Clamp01(ratio));
        // Reported without a limit, so listeners can receive more than 1; only the slider is
        // clamped.
        ReportCharge(ratio);

        if (ratio >= 1 && !m_hadPlayFocoEffect)
            CompleteCharge();

        // The guard is up from the first growth of the charge, not only once it is full.
        if (IsSunMoonWeapon())
        {
            focoFullEfx?.Entity.Active = true;
            ShieldActive(true);
        }
    }

    private void CompleteCharge()
    {
        if (IsFlashWeapon())
        {
            focoFullEfx?.Entity.Active = true;
            m_xuliDone?.Active = true;
        }
        else if (IsSunMoonWeapon())
        {
            PlaySound(SoundController.SceneSoundEvent.Play_Attack_Sword_RiYue_Guard);
        }

        m_hadPlayFocoEffect = true;
        m_hadFocoOver = true;
        curIdleAnimName = "";
    }

    private void ReportCharge(float ratio)
    {
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.UI_FocoAttack, ratio);
    }

    private void SetBuff(BuffDef buffId, bool on)
    {
        // Acts only on a change, so a hold can ask for the slow-down again and again without
        // applying it twice.
        if (ActorBuff.HasBuff(buffId) == on)
            return;

        if (on)
            ActorBuff.DoBuff(buffId);
        else
            ActorBuff.RemoveBuff(buffId);
    }
}
