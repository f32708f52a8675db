namespace Game.Ui.Popups;

/// <summary>The one message box. Open it with <see cref="UIManager.ShowDialog"/>, whose values are its arguments.</summary>
public sealed class PopWindow : UIWindowBase
{
    /// <summary>The answer of a box that no button closed.</summary>
    private const int Unanswered = 0;

    /// <summary>
    /// The answer of a box closed beside it, or by the back key: the player only looked. It is told all the same, so that
    /// whoever waits on the box does not wait for ever.
    /// </summary>
    public const int ClosedBeside = -1;

    private const int Never = -1;

    public UiText m_titile = null!, m_bodyText = null!, m_firstBtnTxt = null!, m_secondBtnTxt = null!;
    public UiButton m_firstBtn = null!, m_secondBtn = null!;

    /// <summary>How far from the middle each of two buttons stands.</summary>
    public float m_btnPos = 200;

    private bool m_blankAreaClose;
    private int m_duration = Never;
    private float m_durationTimer = Never;
    private Action<int>? m_btnCall;
    private Action<string>? m_linkCall;
    private UIMouseAssign? m_bottomMouseAssign;

    private UIMouseAssign Menu => Get<UIMouseAssign>()!;

    /// <summary>A box with two buttons is open: a question that only the player may answer, and that nothing may take the place of.</summary>
    public static bool IsAsking => UIManager.GetUI<PopWindow>() is { } box && UIManager.GetIsExits(box) && box.m_secondBtn.Entity.Active;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        var displaced = m_btnCall;
        SetUpButtons(Argument<string>(2) ?? CoreRoot.gameTextMgr.GetText("UI_Pop_Ok"), Argument<string>(3), args.ElementAtOrDefault(8) as int? ?? 1);
        SuspendMainMenu();
        m_durationTimer = m_duration = args.ElementAtOrDefault(4) as int? ?? Never;
        m_blankAreaClose = args.ElementAtOrDefault(5) is true;
        (m_btnCall, m_linkCall) = (Argument<Action<int>>(6), Argument<Action<string>>(7));
        (m_titile.Text, m_bodyText.Text) = (Argument<string>(0) ?? "", Argument<string>(1) ?? "");
        m_bodyText.Get<RichTextLink>()?.Show(m_linkCall);
        m_bodyText.Entity.GetInParents<UiScrollView>()?.Content?.AnchoredPosition = Vec2.Zero;

        // Whoever waits on the box that this one replaced would otherwise wait for ever. Last, as they may open yet another.
        displaced?.Invoke(Unanswered);

        T? Argument<T>(int index) where T : class => args.ElementAtOrDefault(index) as T;
    }

    public override void OnClose()
    {
        base.OnClose();
        if (UIManager.GetIsExits(this))
            return;

        // Really closing, not making way for another box.
        (m_durationTimer, m_btnCall) = (Never, null);
        Menu.OnHide();
        Menu.panelButton.Clear();
        m_bottomMouseAssign?.Enable = true;
        m_bottomMouseAssign = null;
    }

    public void ClickFirstBtn(InputUIOnClickEvent click) => ClickBtn(1);

    public void ClickSecondBtn(InputUIOnClickEvent click) => ClickBtn(2);

    public void ClickBtn(int id)
    {
        var answer = m_btnCall;
        CloseWindow();
        answer?.Invoke(id);
    }

    public void CloseWindow()
    {
        if (UIManager.GetIsExits(this))
            UIManager.CloseUIWindow(this);
    }

    public void OnBlankAreaClick()
    {
        if (m_blankAreaClose)
            ClickBtn(ClosedBeside);
    }

    /// <summary>Starts the pointer on that button (1 or 2) rather than the first, when the first is not to be taken lightly.</summary>
    public void PointAt(int button) => Menu.PointAt(button - 1);

    protected override void Tick()
    {
        if (m_durationTimer <= 0)
            return;

        m_durationTimer -= Clock.UnscaledDelta;
        if (m_durationTimer <= 0)
            ClickBtn(Unanswered);
    }

    private static void PutAt(UiButton button, float x) => button.UiRect.AnchoredPosition = new(x, button.UiRect.AnchoredPosition.Y);

    private void SetUpButtons(string first, string? second, int pointerOn)
    {
        (m_firstBtnTxt.Text, m_secondBtnTxt.Text, m_secondBtn.Entity.Active) = (first, second ?? "", second != null);
        PutAt(m_firstBtn, second == null ? 0 : -m_btnPos);
        PutAt(m_secondBtn, m_btnPos);
        AddOnClickListener("FirstBtn", ClickFirstBtn);
        AddOnClickListener("SecondBtn", ClickSecondBtn);

        Menu.panelButton = second == null ? [m_firstBtn] : [m_firstBtn, m_secondBtn];
        (Menu.m_pointerId, Menu.operateDelegate) = (Math.Clamp(pointerOn - 1, 0, Menu.panelButton.Count - 1), OnCommand);
        Menu.OnInit();
        Menu.OnShow();
    }

    private void SuspendMainMenu()
    {
        if (UIManager.GetUI<MainMenuWindow>()?.mouseAssignList is [{ Enable: true } menu, ..])
        {
            // One pointer frame at a time: the menu's comes back with it when the box goes.
            m_bottomMouseAssign = menu;
            menu.Suspend();
        }
    }

    /// <summary>What the mouse does beside the box and with its wheel, for keys and pads.</summary>
    private void OnCommand(OperateSource source, string code)
    {
        if (code == OperateCode.Back)
            OnBlankAreaClick();
        else if (code is OperateCode.MoveUpY or OperateCode.MoveDownY)
            m_bodyText.Entity.GetInParents<UiScrollView>()?.OnScroll(new UiPointer { Scroll = code == OperateCode.MoveUpY ? 2 : -2 });
    }
}
