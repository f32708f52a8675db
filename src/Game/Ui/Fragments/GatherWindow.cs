/*
 * Lets the player browse the collected fragments chapter by chapter. Created looks up the parts of
 * each chapter button, and Enabled selects chapter 1, then locks or unlocks the buttons and marks
 * the new ones. A click goes to OnSelectChapter, which repaints the buttons and loads the story,
 * while UIMouseAssign passes scroll commands to OnScroll. Disabled takes off the click listeners
 * that Enabled added.
 */
namespace Game.Ui.Fragments;

/// <summary>The main menu's book of fragments: a button for each chapter, and the chosen chapter's story.</summary>
public class GatherWindow : Component
{
    public UiText m_gatherText = null!, m_gatherText_EN = null!;
    public UiRect m_contentRect = null!, m_contentRect_en = null!;
    public Entity? m_pcController;
    public Sprite? m_selectedSprite, m_normalSprite;
    public SpecialGatherScaler? _SpecialGatherScaler;
    public UiButton[] m_chapterButton = [];
    public Vec2 _initContentPos, _initContentPos_en;

    /// <summary>
    /// These lists run parallel to m_chapterButton: element i belongs to chapter i + 1. A null
    /// holds the place of a missing part, so the indexes still match.
    /// </summary>
    private List<Entity?> selfBGList = [], lockList = [], hotList = [];
    private List<UiGraphic?> chapterList = [], chapterEnList = [];

    private static GatherMgr Fragments => CoreRoot.gatherMgr;

    /// <param name="index">The chapter, from 1.</param>
    public void OnSelectChapter(int index)
    {
        for (var i = 0; i < m_chapterButton.Length; i++)
        {
            var selected = i + 1 == index;
            m_chapterButton[i].Image?.Sprite = selected ? m_selectedSprite : m_normalSprite;
            selfBGList[i].SetShown(selected);
            chapterList[i]?.Color = selected ? Color.Black : Color.White;
        }

        Languages.Pick(m_gatherText, m_gatherText_EN).Text = Fragments.GetGatherText(index) ?? "";
        // Scrolling moves this rect, so each newly chosen story is put back to its starting
        // height.
        Languages.Pick(m_contentRect, m_contentRect_en).SetY(Languages.Pick(_initContentPos, _initContentPos_en).Y);
        // Enabled selects chapter 1 before it reads LocalRedList. Clearing the list here would
        // lose the markers it is about to show, so only choosing another chapter clears them.
        if (index == 1)
            return;
        Fragments.LocalRedList.Clear();
        hotList.ForEach(marker => marker.SetShown(false));
    }

    public void OnScroll(OperateSource state, string operateCode)
    {
        m_pcController.SetShown(false);
        StoryScroll.Scroll(m_contentRect, operateCode);
        // When both languages share one rect, a second call would move it twice, 100 units instead
        // of 50.
        if (m_contentRect_en != m_contentRect)
            StoryScroll.Scroll(m_contentRect_en, operateCode);
    }

    public void OnBackBtn() => EventMgr.TriggerEvent(GlobalDef.ui_closeGatherWindow);

    protected override void Created()
    {
        (selfBGList, lockList, hotList) = (Parts("selBG"), Parts("lock"), Parts("Hot"));
        chapterList = Parts("Image").ConvertAll(part => part?.Get<UiGraphic>());
        chapterEnList = Parts("chapter_en").ConvertAll(part => part?.Get<UiGraphic>());
        Get<UIMouseAssign>()?.operateDelegate = OnScroll;

        List<Entity?> Parts(string name) => [.. m_chapterButton.Select(button => button.Entity.FindChildByName(name))];
    }

    protected override void Enabled()
    {
        UIManager.ResetMatchWidthOrHeight(1);
        _SpecialGatherScaler?.OnAdapter();
        OnSelectChapter(1);
        for (var i = 0; i < m_chapterButton.Length; i++)
        {
            // A copy for each pass, because the click listener runs later; capturing i itself
            // would give all the buttons its final value.
            var chapter = i + 1;
            var collected = Fragments.LocalGatherData.ContainsKey(chapter);
            m_chapterButton[i].Clicked.Listen(() => OnSelectChapter(chapter));
            m_chapterButton[i].Interactable = collected;
            hotList[i].SetShown(Fragments.LocalRedList.Contains(chapter));
            lockList[i].SetShown(!collected);
            chapterEnList[i]?.Color = Color.White.WithAlpha(collected ? 1 : 0);
            chapterList[i].SetShown(collected);
        }
        // Cleared only after the loop has read it. The markers already shown stay until a chapter
        // other than the first is chosen.
        Fragments.LocalRedList.Clear();
        m_pcController.SetShown(false);
    }

    protected override void Disabled()
    {
        if (!Stage.IsUnloading)
            UIManager.ResetMatchWidthOrHeight(0);
        // Enabled adds a listener each time, so without this a reopened window would handle one
        // click several times.
        foreach (var button in m_chapterButton)
            button.Clicked.RemoveListeners();
    }
}
