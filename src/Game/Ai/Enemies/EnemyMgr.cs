namespace Game.Ai.Enemies;

/// <summary>Keeps count of the scene's enemies, in all and by door area, and finds them by place.</summary>
public class EnemyMgr : ManagerBase
{
    private static readonly Comparison<(float Away, int Order, CharacterActor Actor)> NearestFirst =
        static (a, b) => a.Away != b.Away ? a.Away.CompareTo(b.Away) : a.Order.CompareTo(b.Order);

    private readonly HashSet<CharacterActor> m_sceneEnemySet = [];

    /// <summary>The living of each door area.</summary>
    private readonly Dictionary<int, HashSet<CharacterActor>> m_unuseAreaEnemyDict = [];

    /// <summary>Those that their door has woken.</summary>
    private readonly Dictionary<int, HashSet<CharacterActor>> m_areaEnemyDict = [];

    private readonly List<CharacterActor> enemyFoundActorList = [];
    private readonly List<(float Away, int Order, CharacterActor Actor)> foundDistances = [];

    /// <summary>Those that have burned since they were last found not to.</summary>
    private readonly List<Enemy> burning = [];

    public HashSet<CharacterActor> SceneEnemySet => m_sceneEnemySet;

    public List<CharacterActor> EndlessSceneEnemyList { get; } = [];

    public override void OnAwake()
    {
        m_sceneEnemySet.Clear();
        m_unuseAreaEnemyDict.Clear();
        m_areaEnemyDict.Clear();
        EndlessSceneEnemyList.Clear();
        burning.Clear();
    }

    /// <summary>Whether an enemy burns now, and so is fire to whoever stands at it.</summary>
    public bool AnyBurning
    {
        get
        {
            burning.RemoveAll(static enemy => !enemy.IsAlive() || !enemy.isInFire);
            return burning.Count > 0;
        }
    }

    public void AddEnemy(CharacterActor? enemy)
    {
        if (!enemy.IsAlive())
            Log.Error("add fail:" + enemy);
        else if (!m_sceneEnemySet.Add(enemy))
            Log.Warning("had add sceneEnemy:" + enemy);
        else if (ApplicationManager.Instance.isDreamlandLevel)
            enemy.MapType = CoreRoot.sceneMgr.GetMapType(enemy);
    }

    public void Burns(Enemy enemy)
    {
        if (!burning.Contains(enemy))
            burning.Add(enemy);
    }

    /// <summary>Stops counting one that is not in play yet. Nothing is announced.</summary>
    public void RemoveEnemy(CharacterActor enemy) => m_sceneEnemySet.Remove(enemy);

    public void DestroyEnemy(CharacterActor? enemy, bool destroy)
    {
        if (!enemy.IsAlive())
        {
            Log.Error("enemy delete fail:");
            return;
        }

        CoreRoot.sceneMgr.UnRegisterActor(BaseActorType.Character, enemy);
        foreach (var (door, woken) in m_areaEnemyDict)
        {
            if (woken.Remove(enemy) && woken.Count == 0)
                m_areaEnemyDict.Remove(door);
        }

        if (!m_sceneEnemySet.Remove(enemy))
        {
            Log.Warning("hadn't add to sceneEnemy:" + enemy);
            return;
        }

        if (ApplicationManager.Instance.isDreamlandLevel && !AnyOnMap(enemy.MapType))
            EventMgr.TriggerEvent(GlobalDef.KillAllMapEnemy, enemy.MapType);
        if (destroy)
            enemy.Entity.Destroy();
        CheckAllLiveEnemy();
    }

    public void CheckAllLiveEnemy()
    {
        if (m_sceneEnemySet.Count == 0)
            EventMgr.TriggerEvent(GlobalDef.AllEnemyDied);
    }

    /// <summary>All that count, as long as one of them is in play or waiting for its wave; otherwise 0.</summary>
    public int GetLiveEnemyCount()
    {
        foreach (var enemy in m_sceneEnemySet)
        {
            if (IsInPlay(enemy) || (enemy.IsAlive() && enemy is Enemy { IsHeldBack: true }))
                return m_sceneEnemySet.Count;
        }

        return 0;
    }

    public bool ConstainsEnemy(BaseActor? actor) => actor is CharacterActor character && m_sceneEnemySet.Contains(character);

    public void AddUnUseAreaEnemy(int id, CharacterActor enemy) => AreaOf(m_unuseAreaEnemyDict, id).Add(enemy);

    public void AddAreaEnemy(int id, CharacterActor enemy) => AreaOf(m_areaEnemyDict, id).Add(enemy);

    public void RemoveUnUseAreaEnemy(int id, CharacterActor enemy)
    {
        if (m_unuseAreaEnemyDict.TryGetValue(id, out var living) && living.Remove(enemy) && living.Count == 0)
            EventMgr.TriggerEvent(GlobalDef.ClockDoor, id);
    }

    public bool HasAnyAreaEnemy(int id) => m_unuseAreaEnemyDict.GetValueOrDefault(id)?.Count > 0;

    public void AddEndlessEnemy(CharacterActor enemy)
    {
        if (!EndlessSceneEnemyList.Contains(enemy))
            EndlessSceneEnemyList.Add(enemy);
    }

    public void RemoveEndlessEnemy(CharacterActor enemy) => EndlessSceneEnemyList.Remove(enemy);

    /// <summary>The nearest enemy in plain view within <paramref name="offsetAngle"/> degrees to either side of a direction.</summary>
    public Entity? FindEnemy(Vec2 center, Vec2 dir, float offsetAngle, float distance, bool isDezar = false)
    {
        if (dir.LengthSquared <= 0)
            return null;

        Entity? best = null;
        var bestDistance = float.MaxValue;
        foreach (var member in m_sceneEnemySet)
        {
            if (!IsInPlay(member) || (member is Enemy enemy && (!enemy.InitActive || IsHiding(enemy) || (isDezar && enemy.dezarIgnore))))
                continue;

            var offset = member.Entity.Position.XY - center;
            var away = offset.Length;
            if (away < bestDistance && away <= distance && Vec2.Angle(dir, offset) <= offsetAngle && InView(center, member))
                (best, bestDistance) = (member.Entity, away);
        }

        return best;
    }

    /// <summary>The enemies in play within a radius that are neither invisible nor hiding, walls or not. The list is reused by the next search.</summary>
    public List<CharacterActor> FindEnemyActor(Vec2 center, float radius)
    {
        enemyFoundActorList.Clear();
        foreach (var member in m_sceneEnemySet)
        {
            if (IsFindable(member, center, radius, out _))
                enemyFoundActorList.Add(member);
        }

        return enemyFoundActorList;
    }

    /// <summary>The nearest enemy in play within a radius that is neither invisible nor hiding, and in plain view if asked; of equals, the first.</summary>
    public Entity? FindClosestEnemy(Vec2 center, float radius, bool bSeeTest)
    {
        foundDistances.Clear();
        foreach (var member in m_sceneEnemySet)
        {
            if (IsFindable(member, center, radius, out var away))
                foundDistances.Add((away, foundDistances.Count, member));
        }

        // Nearest first, and only as many are looked at through the walls as it takes to find one in view: in a crowd, the first.
        while (foundDistances.Count > 0)
        {
            var nearest = 0;
            for (var i = 1; i < foundDistances.Count; i++)
            {
                if (NearestFirst(foundDistances[i], foundDistances[nearest]) < 0)
                    nearest = i;
            }

            var member = foundDistances[nearest].Actor;
            if (!bSeeTest || InView(center, member))
                return member.Entity;
            foundDistances[nearest] = foundDistances[^1];
            foundDistances.RemoveAt(foundDistances.Count - 1);
        }

        return null;
    }

    public void GMCloseEnemy(bool value)
    {
        foreach (var member in m_sceneEnemySet.ToArray())
            member.OrNull()?.Entity.Active = value;
    }

    private static bool IsInPlay(CharacterActor member) => member.IsAlive() && member.Entity.ActiveInHierarchy;

    private static bool IsFindable(CharacterActor member, Vec2 center, float radius, out float away)
    {
        away = 0;
        if (!IsInPlay(member))
            return false;

        away = Vec2.Distance(member.Entity.Position, center);
        return !(away > radius) && !member.IsInvisible && !IsHiding(member);
    }

    private static bool IsHiding(CharacterActor member) => member.ActorBuff.HasBuff(BuffDef.HidingBuffId);

    private static bool InView(Vec3 from, CharacterActor member) =>
        !CoreRoot.sceneMgr.IsIntervalWallWithoutView(from, member.Entity.Position);

    private static HashSet<CharacterActor> AreaOf(Dictionary<int, HashSet<CharacterActor>> areas, int id) =>
        areas.TryGetValue(id, out var area) ? area : areas[id] = [];

    private bool AnyOnMap(MapType map) => m_sceneEnemySet.Any(member => member.MapType == map);
}
