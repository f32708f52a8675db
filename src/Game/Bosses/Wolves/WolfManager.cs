/*
 * Spawns wolves at fixed points and counts the living ones against a cap. Tick, and once a delayed
 * timer set in Created, run GenerateInPoint, which adds each new wolf to the list; the WolfDead
 * event takes it off again, and so makes room for another. DeleteAllWolf switches spawning off
 * before it empties the list.
 */
namespace Game.Bosses.Wolves;

/// <summary>Keeps sending wolves from fixed points until their master dies.</summary>
public class WolfManager : Component
{
    [AssetPath] public string wolfPrefabPath = "Prefabs/Enemy/Army/Wolf";
    public List<Entity> wolfPoints = [];
    public int maxWolf = 10;
    public float wolfGenerateTime = 10;
    public bool initGenerateWolf = true;
    public float initDelayTime = 3;

    private readonly List<Entity> m_wolfList = [];
    private float m_tempTime;

    public static WolfManager? Instance { get; private set; }

    public bool EnableGenerate { get; set; } = true;

    public void GenerateInPoint()
    {
        foreach (var point in wolfPoints)
        {
            // Asked before each point, as the cap can be reached midway: with four points and a
            // cap of 10, passes add 4, 4 and 2, and the last two points get none.
            if (!EnableGenerate || m_wolfList.Count >= maxWolf)
                return;
            if (GameObjectPool.Instance.CreateObject(wolfPrefabPath, point.Position, point.Rotation) is not { } wolf)
                continue;
            wolf.Active = true;
            m_wolfList.Add(wolf);
        }
    }

    public void WolfDead(string eventName, Entity wolf) => DeleteWolf(wolf);

    public void DeleteWolf(Entity wolf) => m_wolfList.Remove(wolf);

    public void DeleteAllWolf()
    {
        EnableGenerate = false;
        // Walks a copy, since a WolfDead event raised during the loop would change the list and
        // break its enumeration.
        foreach (var wolf in m_wolfList.ToArray())
        {
            if (wolf.OrNull()?.Get<Enemy>() is { } enemy)
            {
                enemy.ForceDestroy();

                // Else the enemy count would wait for wolves that are gone.
                CoreRoot.enemyMgr.DestroyEnemy(enemy, false);
            }

            wolf.OrNull()?.Destroy();
        }

        m_wolfList.Clear();
    }

    protected override void Created()
    {
        Instance = Instance.OrNull() ?? this;
        EventMgr.AddListener<Entity>("WolfDead", WolfDead);
        if (initGenerateWolf)
            Timer.AddTimer(initDelayTime, false, 1, Entity.GetInstanceIDStr(), _ => GenerateInPoint(), PauseLevel.EasyPause);
    }

    protected override void Destroyed()
    {
        Timer.DestroyTimer(Entity.GetInstanceIDStr());
        EventMgr.RemoveListener(this);
        if (Instance == this)
            Instance = null;
    }

    // No wolves come while a dialog holds the scene, nor after their master's death.
    protected override void Tick()
    {
        // The clock is the last operand, so time spent switched off or in a scene does not count
        // towards the next wave.
        if (!EnableGenerate || CoreRoot.gameMgr.ScenePlay || (m_tempTime += Clock.Delta) < wolfGenerateTime)
            return;
        m_tempTime = 0;
        GenerateInPoint();
    }
}
