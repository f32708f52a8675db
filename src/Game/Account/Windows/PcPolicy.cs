/*
 * Shows the agreement one page at a time and turns pages by scrolling. OnOpen disables the main
 * menu's first mouse assign and shows page 0; Tick then watches the scroll offset and calls
 * ShowPage at either end. OnAgree stores a flag, OnDisagree raises a dialog that quits the game,
 * and both go through Close, which enables the menu's assign again.
 */
namespace Game.Account.Windows;

/// <summary>The user agreement in pages; scrolling past the end of one turns to the next.</summary>
public class PcPolicy : UIWindowBase
{
    private const float PageHeight = 2260, TurnPause = 0.5f;

    public UiText? titleText, button1Text, button2Text, contentEn;
    public Entity? contentText, contentText_en;
    public UiRect contentTransEn = null!;
    public UiScrollbar? verticalEn;
    public UiScrollView? scrollViewEn;
    public UiButton firstBtn = null!, secondBtn = null!;
    public List<Entity> strEnList = [];

    private UIMouseAssign? m_bottomMouseAssign;
    private float lastValue, waitTime;

    public int index { get; private set; }

    private UIMouseAssign Navigation => Entity.GetOrAdd<UIMouseAssign>();

    public override void OnInit()
    {
        base.OnInit();
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        Navigation.panelButton = [firstBtn, secondBtn];
        Navigation.OnInit();
        Navigation.OnShow();
        // Stays null when the main menu is not open or its list is empty.
        m_bottomMouseAssign = UIManager.GetUI<MainMenuWindow>()?.mouseAssignList.FirstOrDefault();
        m_bottomMouseAssign?.Enable = false;
        contentText_en.SetShown(true);
        ShowPage(0, atTop: true);
        // Replaces the 0 that ShowPage just stored. The first move from 1 to 0 turns nothing, as
        // there is no page before 0, and Tick then records it.
        lastValue = 1;
    }

    public void OnAgree()
    {
        StoredSettings.Set("PolicyCheckedPc", 1);
        Close();
    }

    public void OnDisagree()
    {
        Close();
        var farewell = Languages.Pick(
            "因为你没有同意用户协议，因此我们将无法继续为您提供游戏服务。游戏将在您点击[确定]后关闭，感谢您的理解。",
            "Because you have not agreed to our user license.we will not be able to continue to provide you with game services."
            + "The game will automatically exit after you click[Confirm].");
        UIManager.ShowDialog(AccountDialogs.Notice, farewell, AccountDialogs.Confirm, btnCall: _ => Runtime.Quit());
    }

    protected override void Tick()
    {
        // Offset as a share of the page: Y = 1130 gives 0.5. The floor of -0.1 lets a pull above
        // the top count, which is how a page entered at 0 can still turn back.
        var value = Maths.Clamp(contentTransEn.AnchoredPosition.Y / PageHeight, -0.1f, 1);
        if (MathF.Abs(value - lastValue) < 0.01f || Clock.Time - waitTime < TurnPause)
            return;
        waitTime = Clock.Time;
        // At Y = 2230 the value is about 0.987, so coming from 0.9 the next page opens at its top.
        // Comparing with lastValue requires movement towards the end, so resting there turns
        // nothing.
        if (value > 0.98f && value > lastValue && index < strEnList.Count - 1)
            ShowPage(index + 1, atTop: true);
        else if (value < 0.02f && value < lastValue && index > 0)
            ShowPage(index - 1, atTop: false);
        else
            lastValue = MathF.Abs(value);
    }

    private void OperateChange(string eventName, OperateSource source, string code) => StoryScroll.Scroll(contentTransEn, code);

    private void ShowPage(int page, bool atTop)
    {
        (index, lastValue) = (page, atTop ? 0 : 1);
        for (var i = 0; i < strEnList.Count; i++)
            strEnList[i].Active = i == page;
        verticalEn?.Value = atTop ? 1 : 0;
        // Stops leftover scrolling before the offset is set, so it cannot carry the new page away
        // from its start.
        scrollViewEn?.StopMovement();
        contentTransEn.SetY(atTop ? 0 : PageHeight);
    }

    private void Close()
    {
        UIManager.CloseUIWindow(this);
        Navigation.OnHide();
        Navigation.panelButton.Clear();
        m_bottomMouseAssign?.Enable = true;
    }
}
