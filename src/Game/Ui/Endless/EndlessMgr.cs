/*
 * Tick drives a run: it advances the clock, ends the run when the time is up or the game is over,
 * pays the base-score buff and calls Spawn at each refresh. Events for kills and parries add
 * score, and a kill also gives time back. While a treasure's reward is chosen, endlessTimeScale is
 * 0, which halts the clock, the payments and the spawning together. AwakeInit must have read the
 * tables before StartEndless copies the reward list. CloseEndLess clears enableEndless, which Tick
 * and the score handlers test before they act.
 */
namespace Game.Ui.Endless;

/// <summary>Runs the endless mode: a clock that kills wind back, a score, monsters by tier and treasures with rewards.</summary>
public partial class EndlessMgr : MonoInitSingleton<EndlessMgr>, IForesees
{
    /// <summary>Seconds between two payments of the base-score buff.</summary>
    private const float BaseScorePeriod = 5;

    /// <summary>A long run would otherwise pave the court with dropped swords.</summary>
    private const int SwordsLeftLying = 6;

    /// <summary>Every monster whose number is a multiple of this carries a treasure; 0 means none does.</summary>
    public int monsterDropTreasureSeq = 20;

    public Entity? tresureEffect;
    public float refreshTime = 0.1f;
    public float dropWeaponProbability = 0.1f;

    /// <summary>The most monsters that one pass of the spawner starts.</summary>
    public int CheckNumber = 1;

    public float maxTimeLen = 60;
    public int shadowAddValueByKill = 20;
    public float reduceShadowValueTime = 3;
    public EndlessPosSelect? endlessPosSelect;
    public float _killEnemyAddTime;

    private readonly List<int> allWeaponList = [];
    /// <summary>
    /// curCounterTime is the time used, not the time left: it climbs from 0 to maxTimeLen, so
    /// giving time back means subtracting. The first three are reset by StartEndless.
    /// </summary>
    private float endlessRefreshTime, curCounterTime, addScoreTime, endlessTimeScale;

    public int EndlessScore { get; set; }

    public bool enableEndless { get; private set; }

    public float KillEnemyAddTime => _killEnemyAddTime + Attribute(BuffDef.TimeKiller, "KillEnemyAddTime");

    /// <summary>
    /// Looked up at each use and possibly null, for instance before a player exists, so callers go
    /// through null checks.
    /// </summary>
    private static PlayerController? Player => CoreRoot.sceneMgr.GetPlayerController().OrNull();
    private static ActorBuff? PlayerBuffs => Player?.ActorBuff;
    private static EndlessWindow? Window => UIManager.GetUI<EndlessWindow>();

    public void OnInit()
    {
        UIManager.OpenUIWindow<EndlessWindow>();
        StartEndless();
    }

    public void StartEndless()
    {
        _bornMonsterCounter = EndlessScore = waitGenerateEnemyCount = 0;
        endlessRefreshTime = curCounterTime = addScoreTime = 0;
        endlessTimeScale = 1;
        enableEndless = true;
        CoreRoot.enemyMgr.EndlessSceneEnemyList.Clear();
        Player?.shadowAddValueByKill = shadowAddValueByKill;
        Player?.reduceShadowValueTime = reduceShadowValueTime;
        // A new list for each run, so that the rewards Choose removes from it stay in
        // _rewardDatasList.
        _remainingRewardList = [.. _rewardDatasList];
    }

    public void CloseEndLess()
    {
        enableEndless = false;
        CoreRoot.enemyMgr.EndlessSceneEnemyList.Clear();
        // The score is handed over before the panel opens, because ShowEndPanel reads the history
        // score from the same manager.
        CoreRoot.gameMgr.SetEndlessScore(EndlessScore);
        // This also drops a reward choice that is still open, which lets the waiting Choose
        // routine finish.
        Window?.ShowEndPanel();
        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
    }

    /// <summary>
    /// The ends are swapped, so a fresh run gives 1 and a spent one 0; with 60 seconds, 15 used
    /// gives 0.75.
    /// </summary>
    public float GetRemainingTimeRatio() => Maths.InverseLerp(maxTimeLen, 0, curCounterTime);

    /// <summary>
    /// The floor of 0 means that no more than a whole run's time can be left.
    /// </summary>
    public void AddRemainingTime(float value) => curCounterTime = MathF.Max(0, curCounterTime - value);

    /// <summary>Leaves that many seconds, at most a whole run's.</summary>
    public void SetCurTime(float value) => curCounterTime = MathF.Max(0, maxTimeLen - value);

    /// <summary>
    /// As the arena is made, its tables are read on a worker, so that their readers are made by the time it comes in and reads
    /// them, and they and the monsters' entrance are read ahead.
    /// </summary>
    public void Foresee()
    {
        // Paths and keys have to match those AwakeInit reads, or the work done ahead does not
        // serve it.
        JsonTable.Prepare<MonsterFactorData>(MonsterTable, "MonsterFactor");
        JsonTable.Prepare<MonsterRefreshData>(MonsterTable, "MonsterRefresh");
        JsonTable.Prepare<RewardData>(RewardTable);
        Stage.Foresee<TextAsset>(MonsterTable);
        Stage.Foresee<TextAsset>(RewardTable);
        Stage.Foresee<Entity>(EffectMgr.Folder + AppearEffect);
    }

    private const string AppearEffect = "VFX_Appear";

    protected override void AwakeInit()
    {
        monsterFactorList = [.. JsonTable.Rows<MonsterFactorData>(MonsterTable, "MonsterFactor").OrderBy(kind => kind.intensity)];
        // The ascending order is a precondition of Spawn, which stops at the first tier above the
        // score.
        monsterRefreshList = [.. JsonTable.Rows<MonsterRefreshData>(MonsterTable, "MonsterRefresh").OrderBy(tier => tier.score)];
        _rewardDatasList = JsonTable.Rows<RewardData>(RewardTable);
        CoreRoot.effectMgr.PreLoadEfx(AppearEffect, 5);
        EventMgr.AddListener<Entity>(GlobalDef.ENEMY_KILLED, OnEnemySkilled);
        EventMgr.AddListener(GlobalDef.ENEMY_RemoteKill, OnRemoteKill);
        EventMgr.AddListener(GlobalDef.PINDAO, OnPinDao);
        EventMgr.AddListener(GlobalDef.ReboundKill, OnReboundKill);
        EventMgr.AddListener<bool, TreasureItem>(GlobalDef.TreasureActivate, OnTreasureActivate);
    }

    protected override void Started() => LoadWeapon();

    protected override void Tick()
    {
        if (!enableEndless)
            return;
        // During a reward choice this is 0, so none of the timers below moves, while the game-over
        // test still runs.
        var elapsed = Clock.Delta * endlessTimeScale;
        curCounterTime += elapsed;
        if (curCounterTime >= maxTimeLen || CoreRoot.gameMgr.IsGameOver)
        {
            CloseEndLess();
            return;
        }

        // Losing the buff discards the time gathered, so a regained one starts a full period.
        addScoreTime = HasBuff(BuffDef.AddBaseScore) ? addScoreTime + elapsed : 0;
        if (addScoreTime >= BaseScorePeriod)
        {
            addScoreTime = 0;
            // A share of the score, held between 1 and 10: at 0.25, a score of 20 pays 5, a score
            // of 2 gives 0 and is raised to 1, and 100 gives 25 and is cut to 10.
            EndlessScore += Maths.Clamp((int)(Attribute(BuffDef.AddBaseScore, "baseScore") * EndlessScore), 1, 10);
        }

        endlessRefreshTime += elapsed;
        if (endlessRefreshTime >= refreshTime)
        {
            // The excess is dropped rather than carried over, so a long frame still brings a
            // single pass of the spawner.
            endlessRefreshTime = 0;
            Spawn();
        }
    }

    private static bool HasBuff(BuffDef buff) => PlayerBuffs?.HasBuff(buff) ?? false;

    /// <summary>
    /// Without a player the result is 0, which adds nothing to the sums it enters.
    /// </summary>
    private static float Attribute(BuffDef buff, string name) => PlayerBuffs?.GetEffectAttributeNum(buff, name) ?? 0;

    private void LoadWeapon() =>
        allWeaponList.AddRange(CoreRoot.gameMgr.WeaponItemList.Values.Where(weapon => weapon.isEndlessDrop).Select(weapon => weapon.ID));

    private void OnEnemySkilled(string eventName, Entity monster)
    {
        if (!enableEndless)
            return;
        if (monster.Get<ActorBuff>() is { } buffs && buffs.HasAnyStunEffect())
            EndlessScore += (int)Attribute(BuffDef.StunScore, "stunScore");
        // The buff's value replaces the basic point instead of adding to it: 3 pays 3, and no buff
        // pays 1.
        EndlessScore += Math.Max(1, (int)Attribute(BuffDef.KillEnemyDoubleScore, "DoubleScore"));
        curCounterTime -= KillEnemyAddTime;

        // A treasure carrier leaves no weapon, and the count test keeps Rng.Pick away from an
        // empty list.
        if (monster.Get<TreasureBox>() == null && Rng.Value <= dropWeaponProbability && allWeaponList.Count > 0)
        {
            // A single entry with ratio 1 leaves the weapon picked here as the only candidate.
            monster.GetOrAdd<DropWeapon>().m_weaponRatios = [new() { id = Rng.Pick(allWeaponList), ratio = 1 }];
            CoreRoot.sceneMgr.CollectOldWeapons(SwordsLeftLying);
        }
    }

    private void OnRemoteKill() => AddBonus(BuffDef.RemoteScore, "remoteScore", "远程加分");

    private void OnReboundKill() => AddBonus(BuffDef.ReboundScore, "reboundScore", "反弹加分");

    private void OnPinDao()
    {
        // Player cannot be null here, since PlayerBuffs was just read through it.
        if (enableEndless && PlayerBuffs is { } buffs && buffs.HasStatusEffect(ImpactEffectType.PindaoStun))
            Player!.PlayExStun();
        AddBonus(BuffDef.PindaoScore, "pindaoScore", "拼刀加分");
    }

    private void AddBonus(BuffDef buff, string attribute, string logText)
    {
        if (!enableEndless)
            return;
        // The cast drops the fraction, so 1.9 pays 1; without the buff's value the bonus is 0 and
        // is still logged.
        var bonus = (int)Attribute(buff, attribute);
        EndlessScore += bonus;
        Log.Info($"{logText}{bonus}");
    }
}
