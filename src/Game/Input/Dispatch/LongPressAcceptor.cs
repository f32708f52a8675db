/*
 * Times how long a pointer is held: OnPointerDown starts the count, Tick adds each frame's time
 * and reports a long press once, and OnPointerUp clears the state and reports the end.
 */
namespace Game.Input.Dispatch;

/// <summary>Reports a press, its growing long, and its end.</summary>
public sealed class LongPressAcceptor : Component, IPointerTarget
{
    /// <summary>In game time, so no press grows long during a pause.</summary>
    public float LongPressTime = 1;

    public InputUIEventLongPressCallBack? OnLongPress;

    private float m_Timer;
    private bool isPress, isDispatch;

    public void ResetAcceptor() => (isPress, isDispatch, m_Timer) = (false, false, 0);

    public void OnPointerDown(UiPointer pointer)
    {
        (isPress, m_Timer) = (true, 0);
        OnLongPress?.Invoke(InputUIEventType.PressDown);
    }

    public void OnPointerUp(UiPointer pointer)
    {
        ResetAcceptor();
        OnLongPress?.Invoke(InputUIEventType.PressUp);
    }

    /// <summary>
    /// A press cut short by disabling must not go on counting afterwards.
    /// </summary>
    protected override void Enabled() => ResetAcceptor();

    protected override void Tick()
    {
        if (!isPress || isDispatch)
            return;

        m_Timer += Clock.Delta;
        // The limit itself is not enough: with a LongPressTime of 1, a total of 1 still waits.
        isDispatch = m_Timer > LongPressTime;
        if (isDispatch)
            OnLongPress?.Invoke(InputUIEventType.LongPress);
    }
}
