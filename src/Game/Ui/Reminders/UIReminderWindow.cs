namespace Game.Ui.Reminders;

/// <summary>Arrows at the screen's edge towards what the player must find: civilians, the companion, the exit, the last enemies.</summary>
public class UIReminderWindow : UIWindowBase
{
    /// <summary>How far out the arrows stand, as a share of the half screen.</summary>
    private const float EdgeShare = 0.92f;

    /// <summary>The template of all arrows, and itself the exit's arrow. It points down at rest.</summary>
    public ReminderType reminderImg = null!;

    private readonly Dictionary<BaseActor, UiRect> m_arrowDict = [], m_personalDict = [], m_dezarDict = [];
    private readonly Queue<UiRect> arrowPool = [];

    /// <summary>The player has stood at the exit too early, so the remaining enemies are pointed out.</summary>
    private bool m_showTip;

    public Vec2 portalPos { get; private set; }

    private UiRect m_reminderTransform => reminderImg.UiRect;
    private static SceneMgr Level => CoreRoot.sceneMgr;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        ClearState();
    }

    public void AddArrow(BaseActor target, bool isPersonal, bool isCompanion)
    {
        var arrows = isPersonal ? m_personalDict : isCompanion ? m_dezarDict : m_arrowDict;
        if (!arrows.TryGetValue(target, out var arrow))
        {
            arrows[target] = arrow = arrowPool.TryDequeue(out var spare) ? spare : reminderImg.Entity.Copy(Entity).UiRect;
            arrow.Get<ReminderType>()!.ShowArrow(isPersonal, isCompanion);
        }
        ShowTip(target.Entity, arrow);
    }

    public void ShowTip(Entity? target, UiRect arrow)
    {
        var inDreamWithoutExit = ApplicationManager.Instance.isDreamlandLevel && Level.CurDreamMap.OrNull() is { hasEndPointMap: false };
        var shown = !inDreamWithoutExit && CheckPortalOutScreen(target);
        SetImgActive(arrow, shown);
        if (shown)
            SetImgTransform(target!, arrow);
    }

    public bool CheckPortalOutScreen(Entity? target) =>
        target.IsAlive() && Camera.Main is { } camera && ScreenEdge.IsOutside(portalPos = camera.WorldToScreen(target.Position));

    /// <summary>Stands the arrow on the line from the player to the target. At a map's border the player is off centre.</summary>
    public void SetImgTransform(Entity target, UiRect arrow)
    {
        var camera = Camera.Main!;
        // Looked up each time: the window outlives the scene, and a camera held here would hold that scene's objects.
        var autoCam = camera.Get<AutoCam>();
        var player = Level.GetPlayerWorldPos().XY;
        var center = autoCam == null ? player : new Vec2(
            Maths.Clamp(player.X, autoCam.ScreenXSizeLimit.X, autoCam.ScreenXSizeLimit.Y),
            Maths.Clamp(player.Y, autoCam.ScreenYSizeLimit.X, autoCam.ScreenYSizeLimit.Y));

        // Measured each time: the window can be resized and the camera zooms.
        var half = RectTransform.Size * (EdgeShare / 2);
        var offset = (center - player) * (RectTransform.Height / (2 * camera.Size));
        var direction = (target.Position.XY - player).Normalized;
        arrow.AnchoredPosition = ScreenEdge.Place(direction, half, offset, ScreenEdge.IsBeyondSide(target.Position.XY - center));
        arrow.Entity.LocalRotation = Quat.Facing(-direction);
    }

    public static void SetImgActive(UiRect arrow, bool active) => arrow.SetShown(active && !CustomBattleUi.inSetup);

    public void CollectArrow(UiRect? arrow)
    {
        if (arrow == null)
            return;
        arrowPool.Enqueue(arrow);
        arrow.SetShown(false);
    }

    public void ClearState()
    {
        m_showTip = false;
        Collect(m_arrowDict);
        Collect(m_personalDict);
        Collect(m_dezarDict);
        reminderImg.SetShown(false);
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener(GlobalDef.tipShowEvent, ShowTip);
        EventMgr.AddListener(GlobalDef.reloadSceneEvent, LoadSceneEvent);
        EventMgr.AddListener(GlobalDef.loadSceneStartEvent, LoadSceneEvent);
    }

    protected override void Tick()
    {
        if (Level.GetTargetPortal().OrNull() is not { } portal)
            return;

        foreach (var civilian in Level.notReachCivilianList)
            AddArrow(civilian, isPersonal: true, isCompanion: false);
        // One who has arrived gives the arrow back at once, rather than leave it frozen where it last pointed.
        Collect(m_personalDict, keep: static civilian => Level.ContainsCivilian(civilian));

        if (Level.GetDezarActor().OrNull() is { } companion)
            AddArrow(companion, isPersonal: false, isCompanion: true);
        Collect(m_dezarDict, keep: static actor => actor == Level.GetDezarActor());

        if (CoreRoot.gameMgr.IsPassLevel())
        {
            Collect(m_arrowDict);
            ShowTip(portal.getArrowTransform(), m_reminderTransform);
            return;
        }

        reminderImg.SetShown(false);
        if (m_showTip && ApplicationManager.Instance.mustKillAllEnemy)
        {
            foreach (var enemy in CoreRoot.enemyMgr.SceneEnemySet)
            {
                if (enemy.IsAlive() && enemy.Entity.ActiveInHierarchy)
                    AddArrow(enemy, isPersonal: false, isCompanion: false);
            }
        }
        // An enemy put away lets its arrow go too, or it would stay frozen where it last pointed.
        Collect(m_arrowDict, keep: static enemy => enemy.Entity.ActiveInHierarchy && CoreRoot.enemyMgr.ConstainsEnemy(enemy));
    }

    private void ShowTip(string eventName) => m_showTip = true;

    private void LoadSceneEvent(string eventName) => ClearState();

    /// <summary>Every arrow let go returns to the pool; one that was only hidden would be made again for the next target.</summary>
    private void Collect(Dictionary<BaseActor, UiRect> arrows, Func<BaseActor, bool>? keep = null)
    {
        foreach (var (target, arrow) in arrows)
        {
            if (keep != null && target.IsAlive() && keep(target))
                continue;
            CollectArrow(arrow);
            arrows.Remove(target);
        }
    }
}
