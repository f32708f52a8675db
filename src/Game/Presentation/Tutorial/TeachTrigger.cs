namespace Game.Presentation.Tutorial;

/// <summary>What a <see cref="TeachTrigger"/> does when the player enters it.</summary>
public enum SceneTriggerType
{
    Teach = 0,
    Enemy = 1,
}

/// <summary>What must hold for a <see cref="TeachTrigger"/>'s hint to apply.</summary>
public enum TriggerConditional
{
    None = 0,
    PickWeapon = 1,
}

/// <summary>
/// An area that brightens a hint while the player stands in it, or that wakes a group of enemies. Each child is the hint for one kind of
/// input: keys alone, touch, keys and mouse. With fewer children the first stands in.
/// </summary>
public class TeachTrigger : Component, IContactListener
{
    private const float FadeTime = 0.2f;

    public SceneTriggerType m_triggerType;
    public TeachType m_teachType;
    public TriggerConditional m_triggerConditional;

    /// <summary>The weapon that the player must hold, with <see cref="TriggerConditional.PickWeapon"/>.</summary>
    public int m_weaponID;

    /// <summary>The group that an enemy zone wakes.</summary>
    public int m_teachId;

    /// <summary>The opacity of the hint at rest.</summary>
    public float m_initAlpha = 0.7f;

    private Entity[] m_noteRenderer = [];
    private List<IColored> parts = [];
    private Collider? m_myCollider2d;
    private int m_versionId;

    /// <summary>The player is inside, but without the weapon.</summary>
    private bool m_waitTrigger;

    private bool ConditionHolds =>
        m_triggerConditional == TriggerConditional.None || (CoreRoot.sceneMgr.GetPlayerController()?.IsCurWeapon(m_weaponID) ?? false);

    public static string GetActionkey(TeachType teachType) => teachType switch
    {
        TeachType.Attack => "Fire1",
        TeachType.Dodge => "Rush",
        TeachType.Ride => "HorseAxis",
        TeachType.Shadow => "Shadow",
        _ => "",
    };

    public static IEnumerator<Wait> DisableControllerTip(string actionKey)
    {
        yield return Wait.Seconds(FadeTime);
        EventMgr.TriggerEvent(GlobalDef.ControllerTip, actionKey, false);
    }

    public bool IsActivate() => Array.Exists(m_noteRenderer, hint => hint.ActiveInHierarchy);

    public void ContactEntered(Collider other)
    {
        if (other.Entity.Tag != GlobalDef.Tag_Player)
            return;

        m_waitTrigger = false;
        if (m_triggerType == SceneTriggerType.Enemy)
            EventMgr.TriggerEvent(GlobalDef.triggerEnemy, m_teachId);
        else if (ConditionHolds)
            Highlight(true);
        else
            m_waitTrigger = true;
    }

    public void ContactStayed(Collider other)
    {
        if (!m_waitTrigger || other.Entity.Tag != GlobalDef.Tag_Player || !ConditionHolds)
            return;

        // Lit here and now: the player is inside already, and a fresh entry would first have him leave.
        m_waitTrigger = false;
        ShowTeachUI(reenter: false);
        Highlight(true);
    }

    public void ContactExited(Collider other)
    {
        if (other.Entity.Tag == GlobalDef.Tag_Player && m_triggerType == SceneTriggerType.Teach && ConditionHolds)
            Highlight(false);
    }

    protected override void Created()
    {
        m_noteRenderer = [.. Entity.Children];
        parts = Entity.GetAllInChildren<IColored>(includeInactive: true);
        parts.ForEach(part => part.Color = part.Color.WithAlpha(m_initAlpha));
        var game = CoreRoot.gameMgr;
        m_versionId = !game.isKeyInput ? 1 : game.PCMoveDir == 1 ? 2 : 0;
        m_myCollider2d = Entity.GetInChildren<Collider>();
        EventMgr.AddListener<bool>(GlobalDef.horseStateChange, OnHorseStateChange);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OnOperateChange);
    }

    protected override void Started() => ShowTeachUI();

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void ShowTeachUI(bool reenter = true)
    {
        if (m_noteRenderer.Length == 0 || CoreRoot.sceneMgr.GetPlayerController() is not { } player)
            return;

        var applies = ConditionHolds;
        if (!applies)
            EventMgr.TriggerEvent(GlobalDef.teachButtonUI, m_teachType, false);

        // Jumps exist only on horseback.
        ShowHint(applies && (m_teachType != TeachType.Jump || player.isRidingHorse), reenter);
    }

    private void ShowHint(bool shown, bool reenter = true)
    {
        var wasShown = IsActivate();
        var variant = m_versionId < m_noteRenderer.Length ? m_versionId : 0;
        for (var i = 0; i < m_noteRenderer.Length; i++)
            m_noteRenderer[i].Active = shown && i == variant;
        if (!reenter || !shown || wasShown || m_myCollider2d is null)
            return;

        // Off and on, so that a player who is inside already enters anew. Only when the hint comes back: one that was shown
        // already is lit as it should be, and every change of input would have the player leave and enter again.
        m_myCollider2d.IsEnabled = false;
        m_myCollider2d.IsEnabled = true;
    }

    private void Highlight(bool on)
    {
        if (!IsActivate())
            return;

        // From where it stands rather than from the resting or the full opacity, so that a quick step out and back does not flicker.
        foreach (var part in parts)
        {
            (part as Component)?.KillTweens();
            part.TweenAlpha(on ? 1 : m_initAlpha, FadeTime);
        }

        EventMgr.TriggerEvent(GlobalDef.teachButtonUI, m_teachType, on);
    }

    private void OnHorseStateChange(string eventName, bool riding)
    {
        // The hint for the input in use, as everywhere: all of them at once would lie on top of each other.
        if (m_teachType == TeachType.Jump)
            ShowHint(riding);
    }

    private void OnOperateChange(string eventName, OperateSource source, string code)
    {
        if (!Entity.ActiveInHierarchy)
            return;

        m_versionId = 0;
        StartRoutine(ShowNextFrame());
    }

    // By then the command has had its effect, such as putting another weapon in the player's hand.
    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.NextFrame;
        ShowTeachUI();
    }
}
