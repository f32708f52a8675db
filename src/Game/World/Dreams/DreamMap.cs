namespace Game.World.Dreams;

/// <summary>
/// One sub-map of a dream level. Each entry and exit switches groups of objects, so a second visit may find it changed; after a
/// rebirth it replays its visits to get back to where it was.
/// </summary>
public class DreamMap : Component
{
    public MapType transferMap;
    public bool isDefaultMap;
    public bool hasEndPointMap;
    public bool triggerBossShow;
    public bool isNightMap;
    public bool isClearShdow;
    public Entity? m_transferStartTrans;
    public int EnterNumber;
    public int ExitNumber;
    public List<ActiveInfo> EnterActiveInfoList = [];
    public List<ActiveInfo> ExitActiveInfoList = [];

    /// <summary>Switched on when the sub-map's enemies are all gone.</summary>
    public List<Entity> KillAllEnemyList = [];

    public List<ActiveInfo> KillAllEnemyCountList = [];

    private const float EnemyRemovalDelay = 0.5f;
    private const float FirstCourse = 0.15f;
    private const float CoursePerFrame = 0.02f;
    private const float TransferCameraDepth = -2;

    private Routine? effect;

    public Entity? TransferStartTrans => m_transferStartTrans.OrNull() is { ActiveInHierarchy: true } start ? start : null;

    private static SceneMgr Scene => CoreRoot.sceneMgr;

    /// <summary>The entries of this sub-map, as remembered across a rebirth.</summary>
    private int StoredEntries
    {
        get => transferMap switch
        {
            MapType.MapA => Scene.EnterDreamMapCount,
            MapType.MapB => Scene.EnterDreamMapCountB,
            _ => Scene.EnterDreamMapCountC,
        };
        set
        {
            if (transferMap == MapType.MapA)
                Scene.EnterDreamMapCount = value;
            else if (transferMap == MapType.MapB)
                Scene.EnterDreamMapCountB = value;
            else
                Scene.EnterDreamMapCountC = value;
        }
    }

    /// <param name="enableEnter">A silent entry, as at the start of the scene.</param>
    /// <param name="forceEnter">Only counts the entry and switches its objects.</param>
    public void EnterMap(bool enableEnter, bool forceEnter)
    {
        SetEnterMap();
        if (forceEnter)
            return;

        if (Scene.GetPlayerActor()?.ActorBuff is { } buffs && buffs.HasBuff(BuffDef.AddHealthBuff))
            buffs.RemoveBuff(BuffDef.AddHealthBuff);
        (Scene.CurDreamMap, Scene.CurMapType) = (this, transferMap);
        if (!isDefaultMap || EnterNumber != 1)
            TransferToStartPoint();
        if (!enableEnter)
        {
            var sound = isNightMap ? SceneSoundEvent.Play_PublicBank_CorssMirage_Dark : SceneSoundEvent.Play_PublicBank_CorssMirage_Light;
            Scene.MainCamera?.Entity.Sound(sound);
        }
        if (isClearShdow)
            Scene.GetPlayerController()?.ClearShadow();
    }

    /// <param name="forceExit">A replayed exit, which also removes the enemies inside what it hid.</param>
    public void ExitMap(bool forceExit)
    {
        // A replayed exit happens before the player has taken up what the real one saved.
        if (ApplicationManager.Instance.RebornInCurDreamMap && !forceExit)
        {
            CoreRoot.levelMgr.SaveMapData();
            CoreRoot.gameMgr.SaveBattleTime();
        }

        ExitNumber++;
        foreach (var record in ExitActiveInfoList)
            SetActiveInfo(record, ExitNumber);
        if (forceExit)
        {
            StartRoutine(RemoveHiddenEnemies());
            StartRoutine(RemoveLeftBehind(Entity.GetAllInChildren<Enemy>()));
        }

        foreach (var actor in CoreRoot.enemyMgr.SceneEnemySet.ToArray().Reverse())
        {
            if (actor.OrNull() is Enemy { Entity.ActiveInHierarchy: true } enemy && enemy.MapType == transferMap)
                enemy.KillSelf(true);
        }

        if (Scene.transferCamera is { } camera)
            (camera.Position, camera.Active) = (Scene.GetPlayerWorldPos().WithZ(TransferCameraDepth), true);
    }

    public void SetEnterMap()
    {
        StoredEntries = ++EnterNumber;
        foreach (var record in EnterActiveInfoList)
            SetActiveInfo(record, EnterNumber);
    }

    /// <summary>A record meant for another visit hides its objects.</summary>
    public void SetActiveInfo(ActiveInfo activeInfo, int number) =>
        Show(activeInfo.IsActiveList, activeInfo.AppliesAt(number) && activeInfo.IsActive);

    public void TransferToStartPoint()
    {
        if (!m_transferStartTrans.IsAlive() || Scene.GetPlayer() is not { } player)
            return;

        player.Position = m_transferStartTrans.Position;
        if (Scene.MainCamera?.Entity is { } camera)
            camera.Position = player.Position.WithZ(camera.Position.Z);
        if (Scene.transferMeshEffect is not { } veil)
            return;

        effect?.Stop();
        effect = StartRoutine(Dissolve(veil, m_transferStartTrans));
    }

    public void KillAllMapEnemy(string eventName, MapType mapType)
    {
        if (mapType != transferMap)
            return;

        Show(KillAllEnemyList, true);
        foreach (var record in KillAllEnemyCountList)
        {
            if (record.AppliesAt(EnterNumber))
                Show(record.IsActiveList, record.IsActive);
        }
    }

    protected override void Created()
    {
        Scene.RegisterDreamMap(transferMap, this);
        EventMgr.AddListener<MapType>("KillAllMapEnemy", KillAllMapEnemy);
    }

    protected override void Enabled()
    {
        if (ApplicationManager.Instance.RebornInCurDreamMap && Scene.CurMapType != MapType.Max)
            Replay(StoredEntries);
        else if (isDefaultMap)
            EnterMap(true, false);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private static void Show(List<Entity> objects, bool shown)
    {
        foreach (var each in objects)
            each.OrNull()?.Active = shown;
    }

    private static IEnumerator<Wait> Dissolve(SpriteRenderer veil, Entity start)
    {
        veil.Entity.Position = start.Position;
        veil.Entity.SetParent(Scene.MainCamera?.Entity);
        (veil.Entity.Rotation, veil.Entity.Active) = (Quat.Identity, true);
        for (var course = FirstCourse; course <= 1; course += CoursePerFrame)
        {
            veil.Material.SetFloat("_Course", course);
            yield return Wait.Seconds(Clock.Delta);
        }
        veil.Entity.Active = false;
    }

    /// <summary>A replay runs before the scene's enemies have enlisted, so it cannot kill them as the real exit did.</summary>
    private static IEnumerator<Wait> RemoveLeftBehind(List<Enemy> enemies)
    {
        yield return Wait.NextFrame;
        foreach (var enemy in enemies)
        {
            if (enemy.IsAlive() && CoreRoot.enemyMgr.ConstainsEnemy(enemy))
                enemy.Clear();
        }
    }

    private void Replay(int entries)
    {
        for (var entry = 1; entry <= entries; entry++)
        {
            if (entry == entries && Scene.CurMapType == transferMap)
            {
                EnterMap(true, false);
                return;
            }
            SetEnterMap();
            ExitMap(true);
        }
    }

    private IEnumerator<Wait> RemoveHiddenEnemies()
    {
        yield return Wait.Seconds(EnemyRemovalDelay);
        var hidden = ExitActiveInfoList.Where(record => record.number == ExitNumber && !record.IsActive)
            .SelectMany(record => record.IsActiveList);
        foreach (var group in hidden.Where(group => group.IsAlive()))
        {
            for (var i = group.Children.Count - 1; i >= 0; i--)
                group.Children[i].Get<Enemy>()?.Clear();
        }
    }

    /// <summary>Objects to switch at one entry or exit, or at every one.</summary>
    public class ActiveInfo
    {
        public bool IsActive;

        /// <summary>Which entry or exit; 0 for every one.</summary>
        public int number;

        public List<Entity> IsActiveList = [];

        public bool AppliesAt(int visit) => number == 0 || number == visit;
    }
}
