namespace Game.Bosses.Arena;

/// <summary>The arena's gate: closes behind the player, then starts the story or the fight. The arena lies above it.</summary>
public class BossTrigger : Component
{
    public SceneSoundEvent CloseDoorSound = SceneSoundEvent.None;

    /// <summary>Left empty, this is every boss that is active at creation.</summary>
    public List<BossActor> m_bossList = [];

    /// <summary>Switched on together with the bosses.</summary>
    public List<Entity> m_sceneActorList = [];

    /// <summary>A cutscene shown once in place of activating the bosses; it raises "ACTIVE_BOSS" itself.</summary>
    public Entity? storyObj;

    /// <summary>Shows the story also when the scene is not entered for the first time.</summary>
    public bool ignoreFirstScene;

    private Entity? doorLeft, doorRight;
    private Entity? checkLine, m_checkLineLeft, m_checkLineRight;
    private Entity? m_player;
    private bool m_hadActive;
    private Collider? doorCollider;

    public void onActiveBoss(string eventName) => ActivateBosses();

    /// <summary>Makes the gate a wall, also for path finding.</summary>
    public void UpdateCollider()
    {
        if (doorCollider == null)
            return;
        (Entity.Tag, Entity.Layer) = ("Obstacle", LayerDef.staticSceneLayer);
        Runtime.Get<NavigationSystem>().SetWalkable(doorCollider.Bounds, false);
    }

    protected override void Created()
    {
        if (m_bossList.Count == 0)
            Stage.FindAll(m_bossList);
    }

    protected override void Enabled() => EventMgr.AddListener(BossEvents.Activate, onActiveBoss);

    protected override void Disabled() => EventMgr.RemoveListener(this);

    protected override void Started()
    {
        (doorLeft, doorRight) = (Entity.Find("doorLeft"), Entity.Find("doorRight"));
        checkLine = Entity.Find("checkLine") ?? Entity;
        (m_checkLineLeft, m_checkLineRight) = (Entity.Find("checkLineLeft"), Entity.Find("checkLineRight"));
        doorCollider = Get<Collider>();
        m_player = CoreRoot.sceneMgr.GetPlayer();
        if (CoreRoot.gameMgr.firstInScene)
            CoreRoot.gameMgr.hadLoadBossStory = false;
    }

    protected override void Tick()
    {
        if (!m_hadActive && m_player.IsAlive() && IsInArena(m_player.Position))
            Close(m_player);
    }

    private static void Shut(Entity? door)
    {
        door?.Active = true;
        door?.Get<TweenPlayer>()?.Play();
    }

    private bool IsInArena(Vec3 point) =>
        point.Y > checkLine!.Position.Y ||
        (m_checkLineLeft?.Position is { } left && point.X < left.X && point.Y > left.Y) ||
        (m_checkLineRight?.Position is { } right && point.X > right.X && point.Y > right.Y);

    private void Close(Entity player)
    {
        m_hadActive = true;
        player.Position = player.Position with { Y = MathF.Max(player.Position.Y, checkLine!.Position.Y) };
        (Entity.Tag, Entity.Layer) = ("Obstacle", LayerDef.staticSceneLayer);
        Shut(doorLeft);
        Shut(doorRight);
        if (CloseDoorSound != SceneSoundEvent.None)
            SoundController.Instance.PlaySoundEvent(CloseDoorSound, Entity);
        UpdateCollider();

        var game = CoreRoot.gameMgr;
        if (storyObj != null && !game.hadLoadBossStory && (ignoreFirstScene || game.firstInScene))
        {
            game.hadLoadBossStory = true;
            storyObj.Active = true;
            return;
        }

        // The story ends by starting the music, and a retry skips the story.
        if (storyObj != null)
            BossMusic.PlayVerse(1);
        ActivateBosses();
        foreach (var actor in m_sceneActorList)
            actor.OrNull()?.Active = true;
    }

    private void ActivateBosses()
    {
        foreach (var boss in m_bossList)
            boss.OrNull()?.ActiveBoss();
    }
}
