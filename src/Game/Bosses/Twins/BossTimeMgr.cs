namespace Game.Bosses.Twins;

/// <summary>Keeps track of which twins are down, ends their fight and sets its music.</summary>
public class BossTimeMgr : Component
{
    public const string DownEvent = "bossTimeDead";
    public const string WillRiseEvent = "bossTimeWillReborn";
    public const string AllDownEvent = "bossTimeAllDead";

    [AssetPath] private const string TrailPath = "prefabs/other/VFX_boss_reborn_trail";

    /// <summary>The twins explain their bond once in a run of the program.</summary>
    public static bool showBossFirstDead = true;

    public BossTime swordBoss = null!, knifeBoss = null!;

    /// <summary>How near the player a thrown blade must lie for the linked skill.</summary>
    public float connectSkillDistance = 5;

    private readonly HashSet<BossTime> down = [];

    public static BossTimeMgr? instance { get; private set; }

    public BossTime? PartnerOf(BossTime boss) => boss == swordBoss ? knifeBoss : boss == knifeBoss ? swordBoss : null;

    public bool SatifyConnectSkill() =>
        !swordBoss.DeadWaiting && swordBoss.CharacterCurrentState == CharacterState.Idle && HasKnifeAround();

    public bool HasKnifeAround() => CoreRoot.sceneMgr.AroundBossBullet().Count > 0;

    public void BossTimeDead(string eventName, BossTime boss, bool isDead)
    {
        if (!isDead)
            down.Remove(boss);
        else if (PartnerOf(boss) != null)
            down.Add(boss);

        if (down.Count == 2)
        {
            EndFight();
            return;
        }

        var state = down.Count == 0 ? SceneSoundEvent.Play_BGM_Boss_03_State_0 : SceneSoundEvent.Play_BGM_Boss_03_State_100;
        SoundController.Instance.PlaySoundEvent(state, swordBoss.Entity);
    }

    /// <summary>Sends a spark of life from the standing twin to the one about to rise.</summary>
    public void BossTimeWillReborn(string eventName, BossTime boss)
    {
        var from = PartnerOf(boss)?.Entity.Position ?? Vec3.Zero;
        GameObjectPool.Instance.CreateObject(TrailPath, from, Quat.Identity)?.Get<SimpleMove>()?.StartMove(boss.Entity.Position);
    }

    protected override void Created()
    {
        instance = instance.OrNull() ?? this;
        EventMgr.AddListener<BossTime, bool>(DownEvent, BossTimeDead);
        EventMgr.AddListener<BossTime>(WillRiseEvent, BossTimeWillReborn);
    }

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        if (instance == this)
            instance = null;
    }

    private void EndFight()
    {
        EventMgr.TriggerEvent(AllDownEvent);
        CoreRoot.sceneMgr.RemoveAllBossRound();
        if (!swordBoss.hasMultiPhase)
        {
            BossEvents.AnnounceVictory();
            BossMusic.PlayCoda();
            return;
        }

        // Each twin reports its death to its round, whatever the round's number, so that the round is emptied.
        foreach (var twin in (ReadOnlySpan<BossTime>)[swordBoss, knifeBoss])
        {
            twin.SendPhaseMessage(BossActor.bossDie);
            twin.Entity.Active = false;
        }
    }
}
