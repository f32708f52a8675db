/*
 * Blends a sprite between the colour it had at the first step and a warning colour, driven by the
 * elapsed time that the base class feeds in. Allocate fills a pooled instance, OnBegin captures
 * the sprite's own colour, and each step either blends or, once time is up, sets the final colour.
 */
namespace Game.Presentation.Actions;

/// <summary>Fades a sprite to a warning colour, or flashes it there and back three times.</summary>
public sealed class ColorAction(float totalTime, Color color) : NodeAction, IPoolable
{
    private const int FlashSwings = 6;

    private float m_totalTime = totalTime;
    private Color m_variableColor = color;
    private Color? m_initColor;
    private SpriteRenderer? m_spriteRenderer;
    private bool fade;
    private float m_currentSeconds, m_deltaSeconds;
    private bool m_changeColor = true;

    public ColorAction() : this(0, Color.White) { }

    public bool IsRecycled { get; set; }

    public static ColorAction Allocate(float totalTime, Color color, SpriteRenderer spriteRenderer, bool fade, Action? onEndCallback = null)
    {
        var action = SafeObjectPool<ColorAction>.Instance.Allocate();
        (action.m_totalTime, action.m_variableColor, action.m_spriteRenderer) = (totalTime, color, spriteRenderer);
        (action.fade, action.OnEndedCallback) = (fade, onEndCallback);
        return action;
    }

    public void OnRecycled()
    {
        m_totalTime = 0;
        Reset();
    }

    protected override void OnBegin() => m_initColor = m_spriteRenderer?.Color;

    protected override void OnExcute(float dt)
    {
        m_currentSeconds += dt;
        m_deltaSeconds += dt;
        var own = m_initColor ?? Color.White;
        Finished = m_currentSeconds >= m_totalTime;
        // The end colour is set outright, since the last blend rarely lands on it: a fade stays at
        // the warning colour, a flash returns to the sprite's own. Returning here also keeps a
        // total time of zero from reaching the division below.
        if (Finished)
        {
            m_spriteRenderer?.Color = fade ? m_variableColor : own;
            return;
        }

        var swing = fade ? m_totalTime : m_totalTime / FlashSwings;
        // Each swing restarts at zero and turns round. With a total of 1.2 seconds a flash swings
        // for 0.2, so 0.1 seconds into any swing the blend is half.
        if (m_deltaSeconds > swing)
            (m_deltaSeconds, m_changeColor) = (0, !m_changeColor);
        var share = m_deltaSeconds / swing;
        m_spriteRenderer?.Color = Color.Lerp(own, m_variableColor, m_changeColor ? share : 1 - share);
    }

    protected override void OnReset()
    {
        (m_currentSeconds, m_deltaSeconds, m_changeColor) = (0, 0, true);
        if (m_initColor is { } own)
            m_spriteRenderer?.Color = own;
    }
}
