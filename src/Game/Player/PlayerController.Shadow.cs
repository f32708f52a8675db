/*
 * Keeps a gauge whose full state gives one charge, and spends that charge on a planned path.
 * EnterShadowMode uses up the charge; ProcessShadowModel then records a pose per call while
 * ProcessShadowCoutdown drains the gauge. Planning ends when the gauge is empty or when an input
 * calls EndPlanningWith, and both lead to ExcuteShadowModel, which switches the play mode so that
 * ProcessShadowModel runs the recorded commands. AttackCommandCallback then makes the closing
 * attack or rush. GameMgr.PlayMode decides which of these steps a call performs.
 */
namespace Game.Player;

// Shadow mode: the world stands still while the player plans a path, which is then run in a flash.
public sealed partial class PlayerController
{
    private const float FullShadowValue = 100;
    private const int ShadowTutorial = 6;

    public int shadowAddValueByKill = 20;

    /// <summary>Lost each second while no combo runs.</summary>
    public int shadowReduceValuePerSecond = 10;

    /// <summary>Lost each second while planning.</summary>
    public int shadowReduceValueOnShadowModel = 15;

    private readonly CommandManager m_commandManager = new();
    private float m_shadowValue;
    /// <summary>
    /// Planning time so far, which stamps each recorded pose. It restarts from zero in
    /// EnterShadowMode and grows only while planning; a closing rush is stamped one frame later
    /// than this.
    /// </summary>
    private float m_shadowDeltaTime;

    // The figure that stays where the planning began.
    private Entity? m_realBody;

    /// <summary>Charges ready to be spent: 0 or 1.</summary>
    public int ShadowPhase { get; set; }

    /// <summary>The gauge, from 0 to 100.</summary>
    public float ShadowValue => m_shadowValue;

    public Entity? fireCollect { get; private set; }

    public void InitShadowValue()
    {
        ShadowPhase = CoreRoot.levelMgr.ShadowPhase;
        // The gauge follows from the charge: phase 1 starts it at 100, phase 0 at 0.
        m_shadowValue = FullShadowValue * ShadowPhase;
        ReportShadow(playEffect: false);
    }

    /// <summary>A charged gauge stays full against every loss but a total one.</summary>
    public void ModifyShadowValue(float num)
    {
        // Read before anything changes, so that reaching full can be told from being full already.
        var wasFull = m_shadowValue >= FullShadowValue;
        var value = m_shadowValue + num;
        if (value >= FullShadowValue)
            CompleteShadowCharge(wasFull);

        // Relies on CompleteShadowCharge having set ShadowPhase first. At 90, a gain of 20 makes
        // 110, which charges the gauge and is stored as 100. A later loss of 0.2 gives 99.8, but
        // the charge puts it back to 100; without a charge 99.8 would stay.
        m_shadowValue = value <= 0 ? 0 : ShadowPhase >= 1 ? FullShadowValue : value;
        // Silent only when a charged gauge was full beforehand, as small losses there change
        // nothing to show.
        if (ShadowPhase < 1 || !wasFull)
            ReportShadow(playEffect: true);
    }

    public void ShadowFull() => ModifyShadowValue(FullShadowValue);

    public void ClearShadow()
    {
        // Both are set directly because ModifyShadowValue never lowers ShadowPhase, even when the
        // gauge reaches zero.
        m_shadowValue = 0;
        ShadowPhase = 0;
    }

    public int GetShadowAddValueByKill() => Level.IsEndlessMode
        ? EndlessMgr.Instance.shadowAddValueByKill + (int)ActorBuff.GetEffectAttributeNum(BuffDef.AddShadowSpeed, "ShadowAddSpeed")
        : shadowAddValueByKill;

    public bool CanEnterShadow() =>
        ShadowPhase >= 1 && ResponseInput() && !GameMgr.ScenePlay && !GameMgr.IsGameOver && !IsAttacking && !IsRushing;

    public void TryEnterShadowModel()
    {
        if (CanEnterShadow())
            GameMgr.EnterShadowMode(GamePlayMode.Shadow);
    }

    public void EnterShadowMode()
    {
        SetViewsUnscaled(true);
        FocoEnergyUpState(isForceBreak: true);
        m_shadowDeltaTime = 0;
        // Must go before the planning drain begins: while a charge is held, ModifyShadowValue
        // would keep putting the gauge back to 100. At the default loss of 15 a second, a full
        // gauge then lasts about 6.7 seconds.
        ShadowPhase--;
        m_motionBlur?.Begin(AfterimageSeconds);
        ShowRealBody();
        GainScore(ScoreType.UseShadowModel, 0);
        ActorBuff.DoBuff(BuffDef.Invincible);
    }

    /// <summary>Ends the planning and starts running the path.</summary>
    public void ExcuteShadowModel()
    {
        GameMgr.EnterShadowMode(GamePlayMode.ShadowExcute);
        SetViewsUnscaled(false);
        // Takes the whole gauge, so whatever planning time was left is lost when the path starts
        // early.
        ModifyShadowValue(-FullShadowValue);
        m_motionBlur?.End();
    }

    public void ExitShadowMode()
    {
        SetBuff(BuffDef.Invincible, false);
        SetBuff(BuffDef.FireShadow, false);
    }

    public void ProcessShadowModel()
    {
        if (GameMgr.PlayMode == GamePlayMode.Shadow)
        {
            m_shadowDeltaTime += GetDeltaTime();
            m_commandManager.AddCommand(SamplePose(Entity, m_shadowDeltaTime));
        }
        else if (GameMgr.PlayMode == GamePlayMode.ShadowExcute)
        {
            m_realBody?.Active = false;
            m_commandManager.ExcuteAllCommand();
            m_commandManager.ShadowUpdate();
        }
    }

    public void ProcessShadowCoutdown()
    {
        // A running combo in normal play takes this branch, which spares the gauge its idle loss.
        if (m_startShadowCoutdown && GameMgr.PlayMode == GamePlayMode.Normal)
        {
            CountDownCombo();
        }
        else if (GameMgr.PlayMode == GamePlayMode.Shadow)
        {
            ModifyShadowValue(-GetDeltaTime() * shadowReduceValueOnShadowModel);
            if (m_shadowValue <= 0)
                ExcuteShadowModel();
        }
        else if (!Level.addShadowValueWhenFull)
        {
            // Reached in normal play without a combo, and also while the path runs. The level flag
            // holds this loss back until the first full charge clears it.
            ModifyShadowValue(-GetDeltaTime() * shadowReduceValuePerSecond);
        }
    }

    /// <summary>The path has been run up to the attack or rush that ended its planning: time resumes and it is made for real.</summary>
    public void AttackCommandCallback(string command, Action? action)
    {
        // Depends on the play mode, whereas the attack or rush below follows in either case.
        if (GameMgr.PlayMode == GamePlayMode.ShadowExcute)
            action?.Invoke();

        if (command == nameof(SpinAttackCommand))
        {
            // Passing true skips LockTargetDir and the turn towards a locked enemy, so the rush
            // keeps to the planned heading unless a move or pointer direction is given.
            OnRushAttack(rushToFace: true);
        }
        else if (isRidingHorse && IsDiaoDaoWeapon())
        {
            m_isStartPress = true;
            PlayRushEndAttack();
        }
        else
        {
            m_shadowLastAttackState = true;
            OnAttack();
        }
    }

    private void EndPlanningWith(BaseCommand command)
    {
        // Added before the mode changes, so the path already has its ending when the commands
        // start to run.
        m_commandManager.AddFinalCommand(command);
        ExcuteShadowModel();
    }

    private void CompleteShadowCharge(bool wasFull)
    {
        if (!wasFull)
        {
            Log.Info("影子充能完成");
            if (Level.showShadowMode)
                PlaySound(SoundController.SceneSoundEvent.Play_Shadow_Ready);
        }

        if (Level.addShadowValueWhenFull)
        {
            // Cleared at the first full charge, so this block runs once unless the flag is set
            // again; PopShadowTeach separately keeps the tutorial from reopening.
            Level.addShadowValueWhenFull = false;
            if (!GameMgr.PopShadowTeach)
            {
                GameMgr.PopTeachWindow(ShadowTutorial);
                GameMgr.PopShadowTeach = true;
            }
        }

        ShadowPhase = 1;
    }

    private void ReportShadow(bool playEffect)
    {
        // A copy stays quiet so that its gauge does not replace the player's on screen. The cast
        // cuts the fraction: 99.8 is reported as 99.
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.updateShadowInfo, ShadowPhase > 0, (int)m_shadowValue, playEffect);
    }

    private void SetViewsUnscaled(bool unscaled)
    {
        m_motionBlur?.SetUnscaleDeltaTime(unscaled);
        SkeletonViewCtrl.SetUnscaleDeltaTime(unscaled);
        if (isRidingHorse)
            m_horseSkeletonViewCtrl?.SetUnscaleDeltaTime(unscaled);
    }

    /// <summary>The figure left standing where the planning began, in the player's outfit.</summary>
    private void ShowRealBody()
    {
        if (m_realBody?.Get<PlayerRealBody>() is not { } body)
            return;

        m_realBody.Position = Entity.Position;
        m_realBody.Rotation = Entity.Rotation;
        m_realBody.Active = true;
        body.SkeletonViewCtrl?.SetSkin(GameMgr.GetSkinName());
        body.SkeletonViewCtrl?.PlayAnim(GetAnimName(Idle));
        body.SetHorseActivate(isRidingHorse, localHorseId);
    }
}
