namespace Game.Framework.Windows;

/// <summary>The fade to black and back that hides a change of scene.</summary>
public sealed class UICamera : Component
{
    public float m_inBlackTime = 0.5f;
    public float m_outBlackTime = 0.5f;

    /// <summary>Seconds held fully black.</summary>
    public float m_waitingTime = 0.05f;

    private float m_initOutBlackValue, m_value;
    private bool m_startBlack, m_isBlacking, m_isWaiting;
    private Action? m_callback;
    private UiImage? m_blackScreen;

    /// <summary>The black as a veil: what the screen showed as it began to darken, the world too, is kept under it, not drawn again.</summary>
    private UiVeil? m_veil;

    protected override void Created()
    {
        m_initOutBlackValue = m_outBlackTime;
        EventMgr.AddListener<bool, Action?>(GlobalDef.blackScreen, OnBlackScreen);
    }

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);

        // A fall cut short must not leave the screen beneath it standing still.
        m_veil?.Falling = false;
    }

    protected override void FixedTick() => Advance(Clock.FixedDelta);

    protected override void Tick()
    {
        // A stopped world has no fixed steps, and a pause just after a scene began must not be left in the dark.
        if (Clock.Scale == 0)
            Advance(Clock.UnscaledDelta);
    }

    private void Advance(float seconds)
    {
        if (!m_startBlack)
            return;

        m_value += seconds;
        if (m_isBlacking)
        {
            FadeIn();
        }
        else if (!m_isWaiting)
        {
            m_startBlack = m_value < m_outBlackTime;
            SetAlpha(m_startBlack ? 1 - m_value / m_outBlackTime : 0);
        }
        else if (m_value >= m_waitingTime)
        {
            (m_isWaiting, m_value) = (false, 0);
        }
    }

    private void OnBlackScreen(string eventName, bool needOutBlack, Action? callback)
    {
        Log.Info("黑幕开始");
        m_blackScreen = (UIManager.GetUI<BlackScreen>() ?? UIManager.OpenUIWindow<BlackScreen>()).black;
        m_veil = m_blackScreen?.Get<UiVeil>();
        (m_startBlack, m_isBlacking, m_isWaiting, m_value, m_callback) = (true, true, false, 0, callback);
        m_veil?.Falling = true;
        m_outBlackTime = needOutBlack ? m_initOutBlackValue : 0;
    }

    private void FadeIn()
    {
        var alpha = Maths.Clamp01(m_value / m_inBlackTime);
        SetAlpha(alpha);
        if (alpha < 1)
            return;

        (m_isBlacking, m_isWaiting, m_value) = (false, true, 0);
        m_veil?.Falling = false;
        if (m_callback is not { } callback)
            return;

        Log.Info("黑幕场景结束");
        m_callback = null;
        callback();
    }

    private void SetAlpha(float alpha) => m_blackScreen?.Color = Color.Black.WithAlpha(alpha);
}
