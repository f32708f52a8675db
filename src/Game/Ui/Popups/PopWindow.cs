namespace Game.Ui.Popups;

/// <summary>The one message box. Open it with <see cref="UIManager.ShowDialog"/>, whose values are its arguments.</summary>
public sealed class PopWindow : UIWindowBase
{
    /// <summary>The answer of a box that no button closed.</summary>
    public const int Unanswered = 0;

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

    /// <summary>The button that the pointer starts on, the one that costs nothing: what Back answers where nothing beside closes.</summary>
    private int m_safeAnswer = 1;
    private int m_duration = Never;
    private float m_durationTimer = Never;
    private Action<int>? m_btnCall;
    private Action<string>? m_linkCall;
    private UIMouseAssign? m_bottomMouseAssign;

    /// <summary>
    /// The boxes that a press here replaced with another, and the control pressed: when one comes back, as a policy page leads
    /// back to the box that held its link, the pointer is where the player left it. Newest last.
    /// </summary>
    private readonly List<(string Title, string Body, string Pressed)> left = [];

    private UIMouseAssign Menu => Get<UIMouseAssign>()!;

    /// <summary>A box with two buttons is open: a question that only the player may answer, and that nothing may take the place of.</summary>
    public static bool IsAsking => UIManager.GetUI<PopWindow>() is { } box && UIManager.GetIsExits(box) && box.m_secondBtn.Entity.Active;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        var displaced = m_btnCall;
        m_durationTimer = m_duration = args.ElementAtOrDefault(4) as int? ?? Never;
        m_blankAreaClose = args.ElementAtOrDefault(5) is true;
        (m_btnCall, m_linkCall) = (Argument<Action<int>>(6), Argument<Action<string>>(7));
        (m_titile.Text, m_bodyText.Text) = (Argument<string>(0) ?? "", Argument<string>(1) ?? "");
        m_bodyText.Get<RichTextLink>()?.Show(m_linkCall == null ? null : link =>
        {
            Leave(link);
            m_linkCall?.Invoke(link);
        });
        m_bodyText.Entity.GetInParents<UiScrollView>()?.Content?.AnchoredPosition = Vec2.Zero;
        SetUpButtons(Argument<string>(2) ?? CoreRoot.gameTextMgr.GetText("UI_Pop_Ok"), Argument<string>(3), args.ElementAtOrDefault(8) as int? ?? 1);
        SuspendMainMenu();
        PointWhereLeft();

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
        Leave(id == 1 ? m_firstBtn.Entity.Name : m_secondBtn.Entity.Name);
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
    public void PointAt(int button)
    {
        Menu.PointAt(Menu.panelButton.IndexOf(button == 1 ? m_firstBtn : m_secondBtn));
        m_safeAnswer = button;
    }

    protected override void Tick()
    {
        if (m_durationTimer <= 0)
            return;

        m_durationTimer -= Clock.UnscaledDelta;
        if (m_durationTimer <= 0)
            ClickBtn(Unanswered);
    }

    /// <summary>
    /// A text with links is read a link at a time: up and down go from one to the next, down from the last to the buttons below,
    /// and up from a button to the last link.
    /// </summary>
    private void StepAmongLinks(int step)
    {
        var (links, at) = (Menu.panelButton.IndexOf(m_firstBtn), Menu.m_pointerId);
        var to = at >= links ? (step < 0 ? links - 1 : at) : Math.Clamp(at + step, 0, links);
        Menu.PointAt(to);
        Menu.panelButton[to].Entity.GetInParents<UiScrollView>()?.Reveal(Menu.panelButton[to].UiRect);
    }

    private void Leave(string pressed)
    {
        left.Add((m_titile.Text, m_bodyText.Text, pressed));
        if (left.Count > 8)
            left.RemoveAt(0);
    }

    private void PointWhereLeft()
    {
        var back = left.FindLastIndex(each => each.Title == m_titile.Text && each.Body == m_bodyText.Text);
        if (back < 0)
            return;
        Menu.PointAt(Math.Max(0, Menu.panelButton.FindIndex(control => control.Entity.Name == left[back].Pressed)));
        left.RemoveRange(back, left.Count - back);
    }

    private static void PutAt(UiButton button, float x) => button.UiRect.AnchoredPosition = new(x, button.UiRect.AnchoredPosition.Y);

    private void SetUpButtons(string first, string? second, int pointerOn)
    {
        (m_firstBtnTxt.Text, m_secondBtnTxt.Text, m_secondBtn.Entity.Active) = (first, second ?? "", second != null);
        PutAt(m_firstBtn, second == null ? 0 : -m_btnPos);
        PutAt(m_secondBtn, m_btnPos);
        AddOnClickListener("FirstBtn", ClickFirstBtn);
        AddOnClickListener("SecondBtn", ClickSecondBtn);

        // The links of the text come first, as they stand above the buttons; the pointer starts on a button all the same.
        var links = m_bodyText.Get<RichTextLink>()?.LinkButtons.Where(static link => link.Entity.Active) ?? [];
        Menu.panelButton = [.. links, m_firstBtn, .. second == null ? Array.Empty<UiButton>() : [m_secondBtn]];
        m_safeAnswer = Math.Clamp(pointerOn, 1, second == null ? 1 : 2);
        (Menu.m_pointerId, Menu.operateDelegate) = (Menu.panelButton.IndexOf(m_safeAnswer == 1 ? m_firstBtn : m_secondBtn), OnCommand);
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
            ClickBtn(m_blankAreaClose ? ClosedBeside : m_safeAnswer);
        else if (code is OperateCode.MoveUpY or OperateCode.MoveDownY && Menu.panelButton[0] is { } first && first != m_firstBtn)
            StepAmongLinks(code == OperateCode.MoveUpY ? -1 : 1);
        else if (code is OperateCode.MoveUpY or OperateCode.MoveDownY)
            m_bodyText.Entity.GetInParents<UiScrollView>()?.OnScroll(new UiPointer { Scroll = code == OperateCode.MoveUpY ? 2 : -2 });
    }
}
