namespace Game.Framework.Timers;

/// <summary>What a timer calls, given the objects that were passed when it was set.</summary>
public delegate void TimerCallBack(object[] l_objs);

/// <summary>One delayed or repeating callback of <see cref="Timer"/>.</summary>
public class TimerEvent
{
    public PauseLevel pauseLevel;
    public string? timerName;

    /// <summary>Callbacks before the timer ends: 0 also means one, a negative count never ends.</summary>
    public int repeatCount;
    public int currentRepeat;
    public bool isIgnoreTimeScale;
    public TimerCallBack? timerCallback;
    public object[] objs = [];
    public bool isDone;
    public float timerInterval;

    private float m_currentTimer;

    public float GetCurrentTime() => m_currentTimer;

    public void Update()
    {
        if (CoreRoot.gameMgr.ScenePlay)
            return;

        m_currentTimer += isIgnoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        if (m_currentTimer >= timerInterval)
            isDone = true;
    }

    /// <summary>Fires, and starts the next interval from zero unless this was the last.</summary>
    public void CompeleteTimer()
    {
        CallBackTimer();
        if (repeatCount > 0)
            currentRepeat++;
        if (repeatCount == currentRepeat)
            return;

        isDone = false;
        m_currentTimer = 0;
    }

    public void CallBackTimer()
    {
        try
        {
            timerCallback?.Invoke(objs);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public void ResetTimer()
    {
        currentRepeat = 0;
        m_currentTimer = 0;
    }

    public override string ToString() => timerName ?? nameof(TimerEvent);
}
