namespace Game.Bosses.Summoner;

// Lost lives, and the stage in which the copies fight for him.
public partial class Boss1
{
    [AssetPath] private const string CopyPath = "Prefabs/Enemy/Boss1_new";
    private const string SummonDiedEvent = "SUMMON_SKILL";
    private const string SummonHitEvent = "CheckSummon";
    private const string DefuseBombsEvent = "DestroyBomb";

    /// <summary>Readies the pool of copies on the first frame.</summary>
    public bool isSourceBoss;

    public bool isSummon;

    private readonly List<Entity> summonList = [];

    public bool IsSummon
    {
        get => isSummon;
        set => isSummon = value;
    }

    public override void InitSummon() => SetColor(curColor, 0);

    public override void SetSummonInfo(SummonInfo info)
    {
        (life, isSummon) = (info.life, true);
        SkeletonViewCtrl?.SetSkin(info.skinName);
    }

    public override void RegisterSummon(Entity summon) => summonList.Add(summon);

    public void ComputerDamage()
    {
        PlaySound(SceneSoundEvent.Play_Monster_Kill);
        life--;
        if (isSummon)
        {
            EventMgr.TriggerEvent(SummonHitEvent, Entity);
        }
        else
        {
            EventMgr.TriggerEvent(DefuseBombsEvent);
            ActorBuff.RemoveAllBuff();
            PlaySound(SceneSoundEvent.Play_Emeny_Vo_Boss_01_Hurt);
        }

        // The show stops the skill, which would leave an open hit box cutting through the knock-back.
        AttackEnd();
        PlayBossDamageShow(m_lastHitInfo, life < 1, TakeDamageResult);
    }

    public override void TakeDamageResult()
    {
        if (life >= 1)
        {
            EnterNextPhase();
            return;
        }

        ClearState();
        if (!isSummon)
        {
            // With a single life there is no summon stage, and nothing else would end the fight.
            SummonAllDied();
            return;
        }

        Log.Info("死亡" + Entity.Name);
        m_deadColor = curColor;
        EventMgr.TriggerEvent(SummonDiedEvent, Entity);
        CoreRoot.enemyMgr.DestroyEnemy(this, true);
    }

    public void ClearState()
    {
        EndSkillNow();
        ClearComponnet();
    }

    public void ClearComponnet()
    {
        SetMotionBlur(false);
        OpenBehaviorTree(false);
    }

    /// <summary>He steps out of the fight: faint, untouchable and no longer counted among the enemies.</summary>
    public void SecondPhaseShow()
    {
        SetSpriteAlpha(0.5f);
        m_canSelect = false;
        Get<Collider>()?.IsEnabled = false;
        m_shadowRound?.Active = false;
        CoreRoot.enemyMgr.DestroyEnemy(this, false);
    }

    public void CheckSummon(string eventName, Entity summon)
    {
        if (!isSummon && summonList is [var last] && last == summon)
            EventMgr.TriggerEvent(BossEvents.Clear);
    }

    public void SummonDied(string eventName, Entity summon)
    {
        // Common enemies summoned by others raise the same event.
        if (isSummon || !summonList.Remove(summon))
            return;
        var last = summonList.Count == 0;
        if (last)
            SummonAllDied();
        var voice = last ? SceneSoundEvent.Play_Emeny_Vo_Boss_01_Die : SceneSoundEvent.Play_Emeny_Vo_Boss_01_Hurt;
        SoundController.Instance.PlaySoundEvent(voice, summon);
    }

    /// <summary>He left the enemy set when the summon stage began, so only a boss that never summoned leaves it now; the body is put away.</summary>
    public void SummonAllDied()
    {
        SetState(CharacterState.Dead);
        EventMgr.TriggerEvent(DefuseBombsEvent);
        ActorBuff.RemoveAllBuff();
        if (m_canSelect)
            CoreRoot.enemyMgr.DestroyEnemy(this, false);
        SendPhaseMessage(bossDie);
        BossMusic.PlayCoda();
        Entity.Active = false;
    }

    // A copy waiting in the pool is no enemy yet; the summoning enlists it.
    private static void ReadyCopy(Entity copy)
    {
        if (copy.Get<Boss1>() is not { } boss)
            return;
        boss.isSummon = true;
        CoreRoot.enemyMgr.RemoveEnemy(boss);
    }

    private void EnterNextPhase()
    {
        if (!isSummon)
        {
            EndSkillNow();
            SendPhaseMessage(bossPhase2);
        }

        ActorBuff.RemoveBuff(BuffDef.StunBuffId);
        m_behaviorTree?.SendEvent("bossBeHit");
        EventMgr.TriggerEvent("ENEMY_MELEEKILLED", (HitInfo?)null, new EnemyDeadState { disableVibration = true });
        if (curSkillPhase++ == 0 && !isSummon)
            SecondPhaseShow();
    }
}
