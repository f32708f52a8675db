namespace Game.World.Exits;

/// <summary>The exit of a map. It is open while the level's pass condition holds, and says why when it is not.</summary>
public sealed class Portal : Component, IContactListener
{
    private const int Closed = 0;
    private const int Open = 1;

    /// <summary>The closed face and the open one.</summary>
    public Sprite?[] m_sprites = new Sprite?[2];

    private Entity? m_arrow;
    private SpriteRenderer? m_exitRenderer;
    private bool m_showEndPoint;

    public bool IsOpen => m_showEndPoint;

    /// <summary>The marker over an open exit.</summary>
    public Entity? getArrowTransform() => m_arrow is { ActiveInHierarchy: true } ? m_arrow : null;

    public void ShowEndPoint()
    {
        Show(open: true);
        StartRoutine(Rearm());
        if (ApplicationManager.Instance.stopArrowAfterPass)
            EventMgr.TriggerEvent(GlobalDef.StopArrow);
    }

    public void HideEndPoint() => Show(open: false);

    public void ContactEntered(Collider other)
    {
        if (other.Entity.Tag != GlobalDef.Tag_Player)
            return;

        if (CoreRoot.gameMgr.IsPassLevel())
        {
            // Leaving takes the reminder down only while the level is not passed, so one shown on an early visit may still be up.
            EventMgr.TriggerEvent(GlobalDef.PlayerMessage, false, "");
            EventMgr.TriggerEvent(GlobalDef.playerReachEnd);
            return;
        }

        var reason = ApplicationManager.Instance.protectCivilian ? "UI_Player_WaitCivilian" : "UI_Player_KillRemainingEnemy";
        Remind(true, CoreRoot.gameTextMgr.GetText(reason));
    }

    public void ContactExited(Collider other)
    {
        if (other.Entity.Tag == GlobalDef.Tag_Player && !CoreRoot.gameMgr.IsPassLevel())
            Remind(false, "");
    }

    protected override void Enabled() => CoreRoot.sceneMgr.portal = this;

    protected override void Started()
    {
        m_arrow = Entity.Find("arrow");
        m_arrow?.Tag = GlobalDef.Tag_Portal;
        m_exitRenderer = Entity.Find("exit")?.Get<SpriteRenderer>();
        HideEndPoint();
    }

    protected override void Tick()
    {
        if (CoreRoot.gameMgr.IsPassLevel() == m_showEndPoint)
            return;

        if (m_showEndPoint)
            HideEndPoint();
        else
            ShowEndPoint();
    }

    private static void Remind(bool show, string text)
    {
        EventMgr.TriggerEvent(GlobalDef.tipShowEvent);
        EventMgr.TriggerEvent(GlobalDef.PlayerMessage, show, text);
    }

    private void Show(bool open)
    {
        m_showEndPoint = open;
        m_arrow?.Active = open;
        m_exitRenderer?.Sprite = m_sprites[open ? Open : Closed];
    }

    /// <summary>A player who is already standing in the exit is reported as entering again.</summary>
    private IEnumerator<Wait> Rearm()
    {
        var gate = Get<Collider>();
        gate?.IsEnabled = false;
        yield return Wait.NextFrame;
        gate?.IsEnabled = true;
    }
}
