namespace Game.Ai.Waves;

/// <summary>Holds back enemies that are placed in the scene and lets them appear in waves.</summary>
public class EnemyTriggerGroup : Component, IValidated
{
    /// <summary>From the appear effect to the enemy itself.</summary>
    private const float AppearTime = 1.35f;

    /// <summary>Its enemies count as living before they have appeared.</summary>
    public bool inMustKillEnemyList;

    public List<EnemyTriggerData> m_enemyTriggerDict = [];

    /// <summary>Hidden enemies that this group is still to show: those of waves not yet started, and of started ones whose timers run.</summary>
    private readonly HashSet<Enemy> m_toCome = [];

    private string TimerName => field ??= Entity.GetInstanceIDStr();

    /// <summary>Wakes each listed enemy for a moment, so that it is set up and posed before it is shown.</summary>
    public void PreLoad()
    {
        foreach (var enemy in m_enemyTriggerDict.SelectMany(wave => wave.Members).Select(member => member.Get<Enemy>()).OfType<Enemy>())
        {
            if (enemy.DoorId > 0)
                CoreRoot.enemyMgr.AddUnUseAreaEnemy(enemy.DoorId, enemy);
            enemy.triggerGroupActive = false;
            enemy.WaveGroup = this;
            enemy.Entity.Active = true;
            if (enemy.SkeletonViewCtrl == null)
                enemy.FindSkeletonViewCtrl();
            if (enemy.SkeletonViewCtrl is { } view)
            {
                view.Init();
                enemy.PlayIdleAnim();
            }

            enemy.Entity.Active = false;
        }
    }

    public void Init()
    {
        foreach (var wave in m_enemyTriggerDict)
        {
            foreach (var entry in wave.enemyList)
            {
                if (entry?.enemyObj.OrNull() is { } member)
                    Arm(wave, member);
                else
                    Log.Info("Enemy 为null" + CoreRoot.gameMgr.GetCurSceneName());
            }
        }
    }

    /// <summary>Starts every wave of that id that has not started yet.</summary>
    public void TriggerEnemy(int id)
    {
        foreach (var wave in Enumerable.Reverse(m_enemyTriggerDict).Where(wave => wave.id == id && !wave.initActive))
        {
            wave.initActive = true;
            After(wave.delayTime, () => Release(wave));
        }
    }

    public void DestroyTriggerEnemy(Entity enemy, int id)
    {
        foreach (var wave in m_enemyTriggerDict.Where(wave => wave.id == id))
        {
            var wasLast = wave.enemyList.RemoveAll(entry => entry?.enemyObj == enemy) > 0 && wave.enemyList.Count == 0;
            if (!wasLast || wave.nextId < 1)
                continue;

            if (ApplicationManager.Instance.IsBoss5)
                SoundController.Instance.PlayBGMEvent("Play_BGM_Boss_Verse_02");
            TriggerEnemy(wave.nextId);
        }
    }

    /// <summary>The enemy is hidden now and this group will still show it.</summary>
    internal bool IsToCome(Enemy enemy) => m_toCome.Contains(enemy);

    public IEnumerable<string> Validate() => m_enemyTriggerDict
        .SelectMany(wave => wave.Members)
        .Where(member => member.Get<Enemy>() is { isTriggerActive: false })
        .Select(member => $"the wave member \"{member.Name}\" needs isTriggerActive");

    protected override void Created()
    {
        EventMgr.AddListener<int>(GlobalDef.triggerEnemy, OnTrigger);
        EventMgr.AddListener<Entity, int>(GlobalDef.destroyTriggerEnemy, OnMemberDied);
    }

    protected override void Enabled()
    {
        PreLoad();
        Init();
    }

    protected override void Disabled() => Timer.DestroyTimer(TimerName);

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        Timer.DestroyTimer(TimerName);
    }

    private static void Count(Enemy enemy)
    {
        if (!CoreRoot.enemyMgr.ConstainsEnemy(enemy))
            CoreRoot.enemyMgr.AddEnemy(enemy);
    }

    private void OnTrigger(string eventName, int id) => TriggerEnemy(id);

    private void OnMemberDied(string eventName, Entity enemy, int id) => DestroyTriggerEnemy(enemy, id);

    private void Arm(EnemyTriggerData wave, Entity member)
    {
        if (!wave.initActive)
            member.Active = false;
        if (member.Get<Enemy>() is not { } enemy)
            return;

        enemy.TriggerId = wave.id;
        if (wave.initActive)
        {
            // Its timers, if any, died with the last disabling: it is not shown again, but it stays enlisted.
            m_toCome.Remove(enemy);
            return;
        }

        // An enemy enlists itself when it is created, so one that is not to count yet has to be struck off again.
        m_toCome.Add(enemy);
        if (inMustKillEnemyList)
            Count(enemy);
        else
            CoreRoot.enemyMgr.RemoveEnemy(enemy);
    }

    private void Release(EnemyTriggerData wave)
    {
        foreach (var entry in wave.enemyList)
        {
            if (entry?.enemyObj.OrNull() is { } member)
                After(entry.delayTime, () => Announce(member, wave.id));
        }
    }

    private void Announce(Entity member, int id)
    {
        if (member.IsAlive())
            CoreRoot.effectMgr.PlayAppearEfx(member.Position);
        After(AppearTime, () => Show(member, id));
    }

    private void Show(Entity member, int id)
    {
        if (!member.IsAlive())
            return;

        var enemy = member.Get<Enemy>();
        if (enemy != null)
            m_toCome.Remove(enemy);
        enemy?.triggerGroupActive = true;
        member.Active = true;
        enemy?.TriggerEnemy(id);
        if (enemy != null && !inMustKillEnemyList)
            Count(enemy);
    }

    private void After(float delay, Action call) => Timer.AddTimer(delay, false, 1, TimerName, _ => call());

    /// <summary>One wave.</summary>
    public class EnemyTriggerData
    {
        public int id;

        /// <summary>It has started, which a wave does only once.</summary>
        public bool initActive;

        public float delayTime;

        /// <summary>The wave of this group that starts when this one is dead; 0 is none.</summary>
        public int nextId;

        public List<GenerateEnemy?> enemyList = [];

        /// <summary>For content: adds enemies a third of a second apart, such as all that answer to "$Name*".</summary>
        public List<Entity> enemies
        {
            set => enemyList.AddRange(value.Select((member, i) => new GenerateEnemy { delayTime = i / 3f, enemyObj = member }));
        }

        internal IEnumerable<Entity> Members => enemyList.Select(entry => entry?.enemyObj.OrNull()).OfType<Entity>();
    }

    /// <summary>One enemy of a wave.</summary>
    public class GenerateEnemy
    {
        /// <summary>From the start of the wave to its appear effect.</summary>
        public float delayTime;

        public Entity? enemyObj;
    }
}
