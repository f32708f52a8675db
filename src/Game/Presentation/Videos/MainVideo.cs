namespace Game.Presentation.Videos;

/// <summary>The main menu's intro: played once per device, or again from the chapter screen, and skipped by a long press.</summary>
public class MainVideo : Component, IPointerTarget
{
    private const float BlackTime = 0.8f;
    private const float BrightenTime = 0.2f;
    private const float SkipHintDelay = 0.2f;
    private const float SkipTime = 2;

    /// <summary>Seconds after which an intro that never reached its hand-over frame is ended.</summary>
    public float introlOverTime = 60;
    public LoopController introMovieController = null!;
    public VideoPlayer introClip = null!;

    /// <summary>Holds the intro's screen.</summary>
    public Entity introClipParent = null!;
    public ChapterPanel? m_chapter;

    /// <summary>The skip indicator, with its progress image and its text.</summary>
    public Entity? JumpObj;
    public UiImage? slider;
    public UiText? tip;

    private bool pressLong;
    private float pressTime;
    private bool _chapterEnter;
    private float _time;

    private static GameMgr Flow => CoreRoot.gameMgr;

    public string GetTipText() => CoreRoot.gameTextMgr.GetText("UI_Main_TapScreen");

    /// <summary>The main menu has opened.</summary>
    public void OnPrepare()
    {
        introClipParent.Active = false;
        Release();
        tip?.Text = GetTipText();
        var loops = GameMgr.EnsureOpen<MainVideoWindow>();
        if (!Flow.IsLoadingStartAnim)
        {
            introMovieController.OnPrepare();
            return;
        }

        loops.OnInitPlay();
        if (Flow.IsLoginOver)
            EventMgr.TriggerEvent(GlobalDef.SHOW_LOGIN);
    }

    public void PlayIntro()
    {
        if (Flow.IsLoadingStartAnim)
            SwitchNext();
        else
            ForcePlayIntro(false);
    }

    /// <param name="chapterEnter">Asked for from the chapter screen, which it then returns to.</param>
    public void ForcePlayIntro(bool chapterEnter)
    {
        Flow.IsPlayingLoadingAnim = true;
        _chapterEnter = chapterEnter;
        _time = 0;
        StartRoutine(StartWhite());
    }

    public void OnPointerDown(UiPointer pointer) => Press();

    public void OnPointerUp(UiPointer pointer) => Release();

    protected override void Created()
    {
        EventMgr.AddListener(GlobalDef.PLAY_INTRO, PlayIntro);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
        introMovieController.endCallback += IntroCallback;
    }

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        introMovieController.endCallback -= IntroCallback;
    }

    protected override void Tick()
    {
        if (!Flow.IsPlayingLoadingAnim)
            return;

        _time += Clock.Delta;
        if (pressLong)
        {
            pressTime += Clock.Delta;
            JumpObj?.Active = pressTime >= SkipHintDelay;
            slider?.FillAmount = Maths.Clamp01(pressTime / SkipTime);
        }

        if (_time > introlOverTime || (pressLong && pressTime > SkipTime))
            IntroCallback();
    }

    private IEnumerator<Wait> StartWhite()
    {
        introClipParent.Active = true;
        introMovieController.OnPrepare();
        introClip.Play();
        SoundController.Instance.PlayBGMEvent(nameof(BGMSoundEvent.Play_Cutscene_Prelude));
        for (var (time, light) = (0f, 0f); light < 1; time += Clock.Delta)
        {
            light = Maths.Clamp01((time - BlackTime) / BrightenTime);
            introMovieController.OwnScreen?.Color = new Color(light, light, light);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Ends the intro, be it at its hand-over frame, by a skip or by the time limit, and returns to where it was started.
    /// </summary>
    private void IntroCallback()
    {
        IntroClipPlayOver();
        if (_chapterEnter)
        {
            introClipParent.Active = false;
            if (m_chapter is { Entity.ActiveInHierarchy: true })
                m_chapter.Enable = true;
            return;
        }

        SwitchNext();
        GameMgr.EnsureOpen<MainVideoWindow>().OnInitPlay();
    }

    private void IntroClipPlayOver()
    {
        Release();
        Flow.IsLoadingStartAnim = true;
        StoredSettings.Set(nameof(GameMgr.IsLoadingStartAnim), 1);
        Flow.IsPlayingLoadingAnim = false;
        SoundController.Instance.PlayBGMEvent(nameof(BGMSoundEvent.Play_Cutscene_Stop));
    }

    private void SwitchNext()
    {
        introClipParent.Active = false;
        EventMgr.TriggerEvent(GlobalDef.SHOW_LOGIN);
    }

    private void Press()
    {
        if (!Flow.IsPlayingLoadingAnim)
            return;

        Log.Info("按一下");
        pressTime = 0;
        pressLong = true;
        tip?.Text = GetTipText();
    }

    private void Release()
    {
        pressLong = false;
        JumpObj?.Active = false;
    }

    // Touches arrive as pointer events; keys and pads have to be able to skip as well.
    private void OperateChange(string eventName, OperateSource source, string code)
    {
        if (source == OperateSource.UI)
            return;

        if (code == OperateCode.Confirm)
            Press();
        else if (code == OperateCode.ConfirmUp)
            Release();
    }
}
