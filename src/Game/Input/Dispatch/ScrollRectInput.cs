/*
 * Sends each requested content position out as a scroll event, and applies it in the listener that
 * Init registers, so Init has to run first.
 */
namespace Game.Input.Dispatch;

/// <summary>A scroll view whose content moves only when the scroll event it sent comes back to it.</summary>
public class ScrollRectInput : UiScrollView
{
    public string m_UIEventKey = "";

    private InputEventRegisterInfo<InputUIOnScrollEvent>? m_register;

    public virtual void Init(string UIEventKey, int id)
    {
        // Without this, a second Init would leave the earlier listener registered as well.
        m_register?.RemoveListener();
        m_UIEventKey = UIEventKey;
        m_register = InputUIEventProxy.GetOnScrollListener(UIEventKey, Entity.Name, OnSetContentAnchoredPosition);
    }

    public virtual void Dispose()
    {
        m_register?.RemoveListener();
        m_register = null;
    }

    /// <summary>
    /// Has to call the base: this class's own override would dispatch the event again, without end.
    /// </summary>
    protected virtual void OnSetContentAnchoredPosition(InputUIOnScrollEvent scroll) => base.SetContentAnchoredPosition(scroll.m_pos);

    protected override void SetContentAnchoredPosition(Vec2 position) =>
        InputUIEventProxy.DispatchScrollEvent(m_UIEventKey, Entity.Name, "", position);
}
