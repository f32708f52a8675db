namespace Game.Ui.Popups;

/// <summary>
/// The screen after a death: it darkens, the verdict drops in, and fighting again is sealed with a thumbprint. It takes the
/// press from the moment it shows: a press while it is still coming in finishes that at once.
/// </summary>
public abstract class DefeatWindow : UIWindowBase
{
    private const float DropSeconds = 0.1f, StampSeconds = 0.2f, HoldSeconds = 0.2f;

    /// <summary>Seconds the background takes to darken.</summary>
    public float m_blackTime = 0.5f;

    public UiImage m_bg = null!, m_redThumb = null!;
    public UiButton m_retryBtn = null!;
    public Entity m_deadPanel = null!;

    private float m_initAlpha;

    /// <summary>The animations play on even when the game's time stands still.</summary>
    protected abstract bool IgnoresTimeScale { get; }

    public override void OnInit()
    {
        base.OnInit();
        m_initAlpha = m_bg.Alpha;
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        UIManager.CloseGameUI(true);
        AddOnClickListener("retryBtn", OnRetry);
        m_deadPanel.Active = false;
        m_retryBtn.Interactable = true;
        StopRoutines();
        StartRoutine(Appear());
        EventMgr.AddListener(GlobalDef.RETRY_LEVEL, RetryLevel);
    }

    public override void OnClose()
    {
        base.OnClose();
        m_retryBtn.Interactable = false;
    }

    public void RetryLevel()
    {
        if (m_retryBtn.Interactable)
            OnRetry(null);
    }

    public void OnRetry(InputUIOnClickEvent? click)
    {
        m_retryBtn.Interactable = false;
        StopRoutines();
        m_bg.Alpha = m_initAlpha;
        ShowPanel(1);
        StartRoutine(Stamp());
    }

    protected abstract void FightAgain();

    private IEnumerator<Wait> Appear()
    {
        yield return Over(m_blackTime, progress => m_bg.Alpha = m_initAlpha * progress);

        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Fail);
        yield return Over(DropSeconds, ShowPanel);
    }

    private void ShowPanel(float progress)
    {
        (m_redThumb.Entity.Active, m_deadPanel.Active) = (false, true);
        (m_deadPanel.GetOrAdd<UiGroup>().Alpha, m_deadPanel.LocalScale) = (progress, Scale(1.2f, 0.7f, progress));
    }

    private IEnumerator<Wait> Stamp()
    {
        m_redThumb.Entity.Active = true;
        yield return Over(StampSeconds, progress => m_redThumb.Entity.LocalScale = Scale(4, 1.5f, progress));

        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Fail_Fingerprint);
        yield return IgnoresTimeScale ? Wait.RealSeconds(HoldSeconds) : Wait.Seconds(HoldSeconds);

        FightAgain();
    }

    private static Vec3 Scale(float from, float to, float progress) => Vec3.One * Maths.Lerp(from, to, progress);

    private Wait Over(float seconds, Action<float> show) => Wait.For(WindowMotion.Run(seconds, IgnoresTimeScale, show));
}
