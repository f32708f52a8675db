namespace Game.Flow;

// What lies and flies in the scene: pick-ups, boss bullets, thrown swords, platforms, the exit and the dream sub-maps.
public partial class SceneMgr
{
    private const int NearestPlatformCount = 4;

    public readonly List<Entity> MovablePlatformList = [];

    private readonly List<Entity> listPickableObjects = [];
    private readonly List<Entity> m_weaponList = [];
    private readonly HashSet<Entity> bossBulletList = [];
    private readonly List<BaseActor> spinHeavySet = [];
    private readonly List<BaseActor> skarnelSet = [];
    private readonly Dictionary<MapType, DreamMap> dreamMapDic = [];

    /// <summary>The level's exit.</summary>
    public Portal? portal { get => field.OrNull(); set; }

    public DreamMap? CurDreamMap { get => field.OrNull(); set; }
    public MapType CurMapType { get; set; } = MapType.Max;

    // How often the sub-maps A and B were entered.
    public int EnterDreamMapCount { get; set; }
    public int EnterDreamMapCountB { get; set; }
    public int EnterDreamMapCountC { get; set; }

    // The passage from one sub-map to another.
    public SpriteRenderer? transferMeshEffect { get => field.OrNull(); set; }
    public Entity? transferCamera { get => field.OrNull(); set; }

    // Entities that only keep the hierarchy tidy, made on first use.
    public Entity BloodyTransParent => field = field.OrNull() ?? new Entity("bloodyParent");
    public Entity EnemySkillParent => field = field.OrNull() ?? new Entity("enemySkillParent");
    public Entity EnemyTargetParent => field = field.OrNull() ?? new Entity("enemyTargetParent");
    public Entity EnemyTransParent => field = field.OrNull() ?? FindEnemyParent();

    public Portal? GetTargetPortal() => portal ??= Stage.FindTagged(GlobalDef.Tag_Portal)?.Get<Portal>();

    public void AddPickableObject(Entity obj)
    {
        if (AddOnce(listPickableObjects, obj))
            obj.Get<PickableObject>()?.SetInSceneState(true);
    }

    public void RemovePickableObject(Entity obj)
    {
        if (listPickableObjects.Remove(obj))
            obj.Get<PickableObject>()?.SetInSceneState(false);
    }

    public void AddMainWeapon(Entity obj) => AddOnce(m_weaponList, obj);

    /// <summary>Clears away the swords that lie about, all but the newest few.</summary>
    public void CollectOldWeapons(int keep)
    {
        foreach (var sword in m_weaponList.Where(each => each.IsAlive() && each.Active).SkipLast(keep).ToList())
        {
            m_weaponList.Remove(sword);
            GameObjectPool.Instance.CollectObject(sword);
        }
    }

    /// <summary>Null rather than empty when there is none: the player asks in every frame.</summary>
    public List<Entity>? GetPickableObjectsInRadius(Vec3 position, float radius) => Within(listPickableObjects, position, radius);

    /// <inheritdoc cref="GetPickableObjectsInRadius"/>
    public List<Entity>? GetWeaponInRadius(Vec3 position, float radius) => Within(m_weaponList, position, radius);

    public void AddBossRound(Entity obj)
    {
        if (obj.Tag == GlobalDef.Tag_BossRound)
            bossBulletList.Add(obj);
    }

    public void RemoveBossRound(Entity obj)
    {
        if (obj.Tag == GlobalDef.Tag_BossRound)
            bossBulletList.Remove(obj);
    }

    public void RemoveAllBossRound()
    {
        foreach (var bullet in bossBulletList.ToArray())
            bullet.OrNull()?.Active = false;
        bossBulletList.Clear();
    }

    /// <summary>The boss bullets near enough to the player for the time bosses to chain a skill with them.</summary>
    public List<Entity> AroundBossBullet()
    {
        var center = GetPlayerWorldPos();
        var reach = BossTimeMgr.instance?.connectSkillDistance ?? 0;
        return [.. bossBulletList.Where(bullet => bullet.IsAlive() && GlobalFunctions.GetDistance(bullet.Position, center) <= reach)];
    }

    public void RegisterSpinHeavy(BaseActor actor) => AddOnce(spinHeavySet, actor);

    public void UnRegisterSpinHeavy(BaseActor actor) => spinHeavySet.Remove(actor);

    public int GetSpinHeavyCount() => spinHeavySet.Count(static sword => sword.IsAlive() && sword.Entity.ActiveInHierarchy);

    public void RegisterSkarnel(BaseActor actor) => AddOnce(skarnelSet, actor);

    public void UnRegisterSkarnel(BaseActor actor) => skarnelSet.Remove(actor);

    public void CollectAllSkarnel()
    {
        Collect(skarnelSet);
        skarnelSet.Clear();
    }

    /// <summary>Clears the air around the player. Level objects are items too, but the pool takes only what it made.</summary>
    public void CollectRemoteWeapon(float radius)
    {
        if (GetPlayer() is { } hero)
            Collect(itemSet.Where(item => item.IsAlive() && Vec3.Distance(item.Entity.Position, hero.Position) < radius));
    }

    public void AddMovablePlatform(Entity? platform)
    {
        if (platform is not null)
            AddOnce(MovablePlatformList, platform);
    }

    public void RemoveMovablePlatform(Entity? platform) => MovablePlatformList.Remove(platform!);

    /// <summary>Orders entities from left to right.</summary>
    public int XSort(Entity a, Entity b) => a.Position.X.CompareTo(b.Position.X);

    /// <summary>Kind 0: the four platforms nearest to the position; 1: those above it; 2: those below it; any other: all.</summary>
    public List<Entity> GetMovablePlatform(int kind, Vec3 position) => kind switch
    {
        0 when MovablePlatformList.Count > NearestPlatformCount =>
            [.. MovablePlatformList.OrderBy(each => GlobalFunctions.GetDistance(each.Position, position)).Take(NearestPlatformCount)],
        1 => MovablePlatformList.FindAll(platform => platform.Position.Y > position.Y),
        2 => MovablePlatformList.FindAll(platform => platform.Position.Y < position.Y),
        _ => [.. MovablePlatformList],
    };

    public void RegisterDreamMap(MapType type, DreamMap map) => dreamMapDic[type] = map;

    public DreamMap? GetDreamMap(MapType type) => dreamMapDic.GetValueOrDefault(type);

    public Entity? GetMapStartPoint(MapType type) => GetDreamMap(type)?.TransferStartTrans;

    /// <summary>The sub-map that an actor stands under in the hierarchy.</summary>
    public MapType GetMapType(BaseActor actor)
    {
        foreach (var (type, map) in dreamMapDic)
        {
            if (actor.Entity.IsInside(map.Entity))
                return type;
        }

        return MapType.Max;
    }

    private void ResetDreamMaps()
    {
        dreamMapDic.Clear();
        CurDreamMap = null;
        if (!CoreRoot.levelMgr.RebornInCurDreamMap)
        {
            CurMapType = MapType.Max;
            EnterDreamMapCount = 0;
            EnterDreamMapCountB = EnterDreamMapCountC = 0;
        }

        if (!ApplicationManager.Instance.isDreamlandLevel)
            return;
        transferMeshEffect = CreateHidden(TransferRender)?.GetInChildren<SpriteRenderer>(includeInactive: true);
        transferCamera = CreateHidden(TransferCamera);
    }

    private void OnBossDie() => Collect(spinHeavySet);

    private void EnemyDied()
    {
        if (GetTargetPortal() is not { Entity.ActiveInHierarchy: true })
            return;

        if (!ApplicationManager.Instance.isBossLevel)
            GameMgr.EnsureOpen<TipWindow>();
        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_All_Clear);
        Log.Info("敌人死亡事件");
    }

    private static Entity? CreateHidden(string template)
    {
        var created = GlobalFunctions.CreateGameObject(template);
        created?.Active = false;
        return created;
    }

    private static Entity FindEnemyParent()
    {
        var parent = Stage.Find("enemyModel") ?? new Entity("enemyModel");
        parent.Position = parent.Position.WithZ(0);
        return parent;
    }

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    private static List<Entity>? Within(List<Entity> candidates, Vec3 position, float radius)
    {
        List<Entity>? found = null;
        foreach (var candidate in candidates)
        {
            if (candidate.ActiveInHierarchy && GlobalFunctions.GetDistance(candidate.Position, position) < radius)
                (found ??= []).Add(candidate);
        }

        return found;
    }

    // Over a copy: an actor may unregister itself as it is collected.
    private static void Collect(IEnumerable<BaseActor> actors)
    {
        foreach (var actor in actors.ToArray())
            GameObjectPool.Instance.CollectObject(actor.Entity);
    }
}
