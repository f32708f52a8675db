namespace Game.Flow;

// Finding the player and the companion, and keeping track of civilians, bodies and horses.
public partial class SceneMgr
{
    private const int StunnedForAchievement = 5;
    private const int FallingForAchievement = 2;

    /// <summary>The living civilians.</summary>
    public readonly HashSet<BaseActor> civilianList = [];

    /// <summary>The civilians still on their way to their goal.</summary>
    public readonly HashSet<BaseActor> notReachCivilianList = [];

    public readonly HashSet<BaseActor> deadbodyList = [];
    public readonly HashSet<BaseActor> horseList = [];

    private readonly HashSet<BaseActor> stunEnemyList = [];
    private readonly HashSet<BaseActor> fallingEnemyList = [];
    private bool m_completeStunFiveEnemy;
    private bool m_completeFallingEnemy;
    private int civilianDeadCount;

    private Entity? player;
    private CharacterActor? m_playerActor;
    private PlayerController? m_playerController;
    private CharacterActor? m_dezarActor;

    /// <summary>The second player, who replays recorded commands.</summary>
    public PlayerController? PlayerCopy { get => field.OrNull(); set; }

    // Which of the thunder boss's exclusive skills are running.
    public bool IsPlayingLockSkill { get; set; }
    public bool IsPlayingLineWaveSkill { get; set; }

    public Entity? GetPlayer() => player.IsAlive() ? player : player = Stage.FindTagged(GlobalDef.Tag_Player);

    /// <summary>Null while the player is dead.</summary>
    public CharacterActor? GetPlayerActor() => Living(ref m_playerActor, GlobalDef.Tag_Player);

    /// <summary>Null while the player is dead.</summary>
    public PlayerController? GetPlayerController() => Living(ref m_playerController, GlobalDef.Tag_Player);

    /// <summary>Null while the companion is dead.</summary>
    public CharacterActor? GetDezarActor() => Living(ref m_dezarActor, GlobalDef.Tag_Dezar);

    public Vec3 GetPlayerWorldPos() => GetPlayer()?.Position ?? Vec3.Zero;

    /// <summary>As fractions of the screen's width and height.</summary>
    public Vec2 GetPlayerScreenPos()
    {
        Vec2 point = MainCamera?.WorldToScreen(GetPlayerWorldPos()) ?? default;
        return new Vec2(point.X / Screen.Width, point.Y / Screen.Height);
    }

    public float GetDistanceWithPlayer(Entity other) =>
        GetPlayer() is { } hero ? GlobalFunctions.GetDistance(hero.Position, other.Position) : float.MaxValue;

    public void AddCivilian(BaseActor actor)
    {
        civilianList.Add(actor);
        notReachCivilianList.Add(actor);
    }

    public void ReachCivilian(BaseActor actor) => notReachCivilianList.Remove(actor);

    /// <summary>Whether the civilian has yet to reach its goal.</summary>
    public bool ContainsCivilian(BaseActor actor) => notReachCivilianList.Contains(actor);

    /// <summary>Counts a civilian's death; one too many ends the game at once.</summary>
    public void RemoveCivilian(BaseActor actor)
    {
        if (CountFatalLoss(actor))
            CoreRoot.gameMgr.GameOver();
    }

    /// <summary>Counts a civilian's death; one too many ends the game once the camera has shown it.</summary>
    public void RemoveCivilian(BaseActor actor, Vec3 position)
    {
        if (!CountFatalLoss(actor))
            return;

        Log.Info("市民死亡");
        EndGameAt(position);
    }

    public void DezarDead(Vec3 position)
    {
        if (ApplicationManager.Instance.protectDezar)
            EndGameAt(position);
    }

    public void AddDeadBody(BaseActor? actor)
    {
        if (actor.IsAlive())
            deadbodyList.Add(actor);
    }

    public void RemoveDeadBody(BaseActor actor)
    {
        if (deadbodyList.Remove(actor))
            actor.Entity.Active = false;
    }

    public void AddOrRemoveStunEnemy(BaseActor actor, bool add) =>
        TrackFeat(stunEnemyList, actor, add, StunnedForAchievement, GlobalDef.StunFiveEnemy, ref m_completeStunFiveEnemy);

    public void AddOrRemoveFallingEnemy(BaseActor actor, bool add) =>
        TrackFeat(fallingEnemyList, actor, add, FallingForAchievement, GlobalDef.WaterTwoEnemy, ref m_completeFallingEnemy);

    private static T? Living<T>(ref T? cached, string tag) where T : CharacterActor
    {
        if (!cached.IsAlive())
            cached = Stage.FindTagged(tag)?.Get<T>();
        return cached is { CharacterCurrentState: not CharacterState.Dead } ? cached : null;
    }

    /// <summary>Completes an achievement, once, when enough enemies are in the same plight at the same time.</summary>
    private static void TrackFeat(HashSet<BaseActor> victims, BaseActor actor, bool add, int needed, string achievement, ref bool done)
    {
        if (done)
            return;

        if (!add)
        {
            victims.Remove(actor);
        }
        else if (victims.Add(actor) && victims.Count >= needed)
        {
            done = true;
            GlobalFunctions.CompeleteAchievement(achievement);
        }
    }

    /// <summary>
    /// True for the one death that reaches the level's limit, whatever the limit: a level that allows two losses ends at the
    /// second, whichever way the civilian died.
    /// </summary>
    private bool CountFatalLoss(BaseActor civilian)
    {
        var level = ApplicationManager.Instance;
        return civilianList.Remove(civilian) && ++civilianDeadCount == Math.Max(level.deadCount, 1) && level.protectCivilian;
    }

    private static void EndGameAt(Vec3 position)
    {
        var target = new Entity("newTarget") { Position = position };
        CoreRoot.gameMgr.ProtectClick = true;
        CameraController.Instance.AutoCam.SetTarget(target, CoreRoot.gameMgr.GameOver);
    }
}
