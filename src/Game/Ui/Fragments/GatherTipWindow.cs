/*
 * Fills a pop-up with one fragment's text, its chapter heading and its place in the chapter, and
 * holds the game paused meanwhile. OnInit wires the button and the scroll event, and OnOpen then
 * fills the texts from the fragment manager. The button starts Close, which resumes the game a
 * frame later and closes the window; Destroyed takes the listeners off.
 */
namespace Game.Ui.Fragments;

/// <summary>Shows a fragment that was just picked up, with the game paused. Opened with its chapter and paragraph.</summary>
public class GatherTipWindow : UIWindowBase
{
    public Sprite[] m_en_numbers = [];
    public UiText m_gatherText = null!, m_chapterText = null!;
    public UiImage m_chapterText_EN = null!;
    public UiText m_percentText = null!, m_percentMuText = null!;
    public UiButton m_backGameBtn = null!;
    public UiRect m_contentRect = null!;

    public override void OnInit()
    {
        base.OnInit();
        m_backGameBtn.Clicked.Listen(() => StartRoutine(Close()));
        Get<UIMouseAssign>()?.OnInit();
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        var (chapter, paragraph) = ((int)args[0]!, (int)args[1]!);
        m_gatherText.Text = CoreRoot.gatherMgr.GetGatherText(chapter, paragraph) ?? "";
        m_chapterText.Text = $"{GlobalFunctions.GetDesOfNumber(chapter)}卷";
        // Chapters count from 1 and sprites from 0, so chapter 3 takes element 2. A chapter with
        // no sprite gets null instead of an exception.
        m_chapterText_EN.Sprite = m_en_numbers.ElementAtOrDefault(chapter - 1);
        m_percentText.Text = paragraph.ToString();
        m_percentMuText.Text = $"/{CoreRoot.gatherMgr.GetMaxParagraph(chapter)}";
        CoreRoot.gameMgr.GamePause(false);
        Get<UIMouseAssign>()?.OnShow();
        // OperateChange moves this same rect, so a reopened window would otherwise keep the last
        // scroll.
        m_contentRect.SetY(0);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_backGameBtn.Clicked.RemoveListeners();
        EventMgr.RemoveListener(this);
    }

    private void OperateChange(string eventName, OperateSource source, string code) => StoryScroll.Scroll(m_contentRect, code);

    private IEnumerator<Wait> Close()
    {
        UiSounds.Close();

        // The press that closes the window must not reach the player too.
        yield return Wait.NextFrame;
        CoreRoot.gameMgr.BackGame();
        UIManager.CloseUIWindow(this);
    }
}
