/*
 * Shows the time left and stands between the reward cards and the run. ShowRewardPanel stores a
 * callback; a click goes through Choose to Answer, which hides the panel and passes the card on.
 * ShowEndPanel sends -1 through the same path, so the routine waiting in EndlessMgr is released
 * before the scores appear. OnInit attaches the button listeners and Destroyed removes them.
 */
namespace Game.Ui.Endless;

/// <summary>The endless mode's time bar, reward choice and end panel.</summary>
public class EndlessWindow : UIWindowBase
{
    public UiImage m_timeSlider = null!;
    public UiText curScoreText = null!, historyScoreText = null!;
    public UiButton m_restartBtn = null!, m_returnBtn = null!;
    public Entity scorePanel = null!, rewardPanel = null!;
    /// <summary>
    /// ShowRewardPanel fills entries 0 and 1, so the scene must supply at least two cards.
    /// </summary>
    public UITreasureChoice[] treasureChoices = [];

    private bool _startChoice;

    /// <summary>Told 1 or 2 for the chosen card, or -1 when the choice is dropped.</summary>
    private Action<int>? _choiceCallBack;

    private UIMouseAssign? ScoreNavigation => scorePanel.Get<UIMouseAssign>();
    private UIMouseAssign? RewardNavigation => rewardPanel.Get<UIMouseAssign>();

    public override void OnInit()
    {
        base.OnInit();
        m_restartBtn.Clicked.Listen(OnRestart);
        m_returnBtn.Clicked.Listen(OnReturn);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        scorePanel.Active = false;
        // OnRestart switches its button off, so a reopened window has to switch it on again.
        m_restartBtn.Interactable = m_returnBtn.Interactable = true;
        ScoreNavigation?.OnInit();
        RewardNavigation?.OnInit();
    }

    public override void OnClose()
    {
        base.OnClose();
        ScoreNavigation?.OnHide();
        RewardNavigation?.OnHide();
    }

    public void ShowRewardPanel(RewardData dataA, RewardData dataB, Action<int> choiceCallBack, string? des1, string? des2)
    {
        CoreRoot.sceneMgr.SetCursorActive(true);
        rewardPanel.Active = true;
        RewardNavigation?.OnShow();
        (_startChoice, _choiceCallBack) = (true, choiceCallBack);
        treasureChoices[0].ShowContent(dataA, des1);
        treasureChoices[1].ShowContent(dataB, des2);
    }

    public void OnChoiceA() => Choose(1);

    public void OnChoiceB() => Choose(2);

    public void ShowEndPanel()
    {
        // Runs even when the end panel is already up; with no choice open the callback is null and
        // only the reward panel is hidden.
        Answer(-1);
        curScoreText.Text = EndlessMgr.Instance.EndlessScore.ToString();
        historyScoreText.Text = CoreRoot.gameMgr.endlessHistoryScore.ToString();

        // A death ends the run twice, seconds apart; the panel must not jump out from under the pointer.
        if (scorePanel.Active)
            return;
        scorePanel.LocalScale = Vec3.Zero;
        scorePanel.Active = true;
        // Unscaled time lets the panel grow while the game is paused, and navigation waits until
        // it has its full size.
        scorePanel.TweenScale(Vec3.One, 0.3f).Unscaled().OnComplete(() => ScoreNavigation?.OnShow());
    }

    public void OnRestart()
    {
        // Off at the first press, so that a second cannot ask for another reload.
        m_restartBtn.Interactable = false;
        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Fail_Fingerprint);
        CoreRoot.gameMgr.ReloadScene(false);
    }

    public void OnReturn()
    {
        UiSounds.Close();
        CoreRoot.gameMgr.BackMainScene();
    }

    protected override void LateTick()
    {
        if (ApplicationManager.Instance.IsEndlessMode)
            m_timeSlider.FillAmount = EndlessMgr.Instance.GetRemainingTimeRatio();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_restartBtn.Clicked.RemoveListeners();
        m_returnBtn.Clicked.RemoveListeners();
    }

    private void Choose(int card)
    {
        // A click after the answer is ignored, so it cannot hide the cursor again or be counted
        // twice.
        if (!_startChoice)
            return;
        CoreRoot.sceneMgr.SetCursorActive(false);
        Answer(card);
    }

    private void Answer(int card)
    {
        // The callback is taken out and the state cleared before the call, so it runs with the
        // choice already closed and cannot be invoked a second time.
        var callBack = _choiceCallBack;
        (_startChoice, _choiceCallBack, rewardPanel.Active) = (false, null, false);
        callBack?.Invoke(card);
    }
}
