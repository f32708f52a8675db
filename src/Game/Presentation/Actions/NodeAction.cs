namespace Game.Presentation.Actions;

/// <summary>The base of timed actions: begins on its first step, calls back when finished, and can be reset to run again.</summary>
public abstract class NodeAction : IAction
{
    public Action? OnBeganCallback;
    public Action? OnEndedCallback;

    private bool m_onBeginCalled;

    public bool Finished { get; protected set; }

    public bool Excute(float delta)
    {
        if (Finished)
            return true;
        if (!m_onBeginCalled)
        {
            m_onBeginCalled = true;
            OnBegin();
            OnBeganCallback?.Invoke();
        }

        if (!Finished)
            OnExcute(delta);
        if (!Finished)
            return false;
        Finish();
        return true;
    }

    public void Reset()
    {
        m_onBeginCalled = Finished = false;
        OnReset();
    }

    public void Finish()
    {
        Finished = true;
        OnEndedCallback?.Invoke();
        OnEnd();
    }

    protected virtual void OnBegin() { }

    protected virtual void OnExcute(float dt) { }

    protected virtual void OnEnd() { }

    protected virtual void OnReset() { }
}
