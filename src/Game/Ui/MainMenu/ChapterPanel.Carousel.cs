namespace Game.Ui.MainMenu;

public partial class ChapterPanel
{
    private const float SlideSeconds = 0.5f;

    public UiButton? leftChapter, rightChapter;

    /// <summary>The neighbouring chapters wait outside these.</summary>
    public UiRect leftPanelTrans = null!, rightPanelTrans = null!;

    public UiRect chapterParent = null!;
    public Color m_deactiveColor, m_activeColor;

    /// <summary>Each view's tilt in the layout; it stands straight while it is in the centre.</summary>
    private List<Quat> m_rotationInfoList = [];

    private int m_chapterId;
    private bool _enableChangeChapter = true;

    private static float HalfCanvasWidth => UIManager.UICanvas.ReferenceResolution.Y * Screen.Aspect / 2;

    public override void OnStop()
    {
        base.OnStop();
        leftChapter?.Clicked.RemoveListeners();
        rightChapter?.Clicked.RemoveListeners();
    }

    /// <param name="dir">-1 for the chapter before, 1 for the next, 0 to lay out again.</param>
    public void ChangeChapter(int dir)
    {
        if (!_enableChangeChapter || m_chapterId + dir < 0 || m_chapterId + dir >= panelAssign.Count)
            return;
        if (dir != 0)
            UiSounds.Click();
        StartRoutine(Slide(dir));
    }

    /// <summary>Stands the neighbours right beside the reference points, where they peep in.</summary>
    public void ScrollChapter()
    {
        panelAssign[m_chapterId].Get<ChapterItem>()?.ShowTitle();
        PlaceViews(margin: 0);
    }

    protected override void Created()
    {
        base.Created();
        OnInit();
        // Taken once, from the layout: taken again at a later showing, it would keep the straight stand of the chapter centred last.
        m_rotationInfoList = panelAssign.ConvertAll(view => view.Entity.LocalRotation);
        leftChapter = Entity.Find("LeftChapter")?.Get<UiButton>() ?? leftChapter;
        rightChapter = Entity.Find("RightChapter")?.Get<UiButton>() ?? rightChapter;
        leftChapter?.Clicked.Listen(() => ChangeChapter(-1));
        rightChapter?.Clicked.Listen(() => ChangeChapter(1));
    }

    /// <summary>Hiding a navigation panel drops its listeners, so this one is added at each showing.</summary>
    public override void PreSetMouseAssign() => EventMgr.AddListener(GlobalDef.WidthScaleChange, OnWidthScaleChange);

    private void OnWidthScaleChange()
    {
        leftChapter?.UiRect.AnchoredPosition = new(50, 0);
        rightChapter?.UiRect.AnchoredPosition = new(-50, 0);
    }

    private IEnumerator<Wait> Slide(int dir)
    {
        _enableChangeChapter = false;
        // As far as the chapter that comes to the centre stands, so that it arrives there whether it waits on the left or the right.
        var distance = panelAssign[m_chapterId + dir].UiRect.AnchoredPosition.X;
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Clock.Delta)
        {
            chapterParent.AnchoredPosition = new(-distance * elapsed / SlideSeconds, 0);
            yield return Wait.NextFrame;
        }
        m_chapterId += dir;
        ResetChapter();
        _enableChangeChapter = true;
    }

    private void ResetChapter()
    {
        for (var i = 0; i < panelAssign.Count; i++)
        {
            var (view, centred) = (panelAssign[i].Entity, i == m_chapterId);
            view.Active = true;
            view.LocalRotation = centred ? Quat.Identity : m_rotationInfoList[i];
            view.Find("Mask").SetShown(false);
            Tint("Mask", centred ? m_activeColor : m_deactiveColor);
            Tint("MaskFrame", Color.White.WithAlpha(centred ? 0 : 1));
            Tint("hardLabel", Game.SelectHardMode ? Color.Black : Color.White);
            if (!centred)
                panelAssign[i].OnHide();

            void Tint(string part, Color color) => view.Find(part)?.Get<UiGraphic>()?.Color = color;
        }
        panelAssign[m_chapterId].Entity.SiblingIndex = int.MaxValue;
        panelAssign[m_chapterId].OnShow();

        ShowTotalTime();
        chapterParent.AnchoredPosition = Vec2.Zero;
        PlaceViews(HalfCanvasWidth);
        leftChapter.SetShown(m_chapterId > 0);
        rightChapter.SetShown(m_chapterId < panelAssign.Count - 1);
    }

    private void PlaceViews(float margin)
    {
        var width = panelAssign[m_chapterId].UiRect.Width;
        var (left, right) = (leftPanelTrans.AnchoredPosition.X - margin, rightPanelTrans.AnchoredPosition.X + margin);
        for (var i = 0; i < panelAssign.Count; i++)
        {
            var x = (i - m_chapterId) switch { 0 => 0, -1 => left - width / 2, 1 => right + width / 2, _ => right + width * 2 };
            panelAssign[i].UiRect.AnchoredPosition = new(x, 0);
        }
    }
}
