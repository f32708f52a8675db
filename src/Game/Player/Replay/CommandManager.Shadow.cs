namespace Game.Player.Replay;

// Running a planned shadow path.
public sealed partial class CommandManager
{
    /// <summary>Seconds of the plan that one frame of the run covers.</summary>
    public const float timeUnit = 0.1f;

    private bool m_excuteShadowModel;
    private int m_lastIndex;
    private int m_timeLine;

    public bool IsLastCommand { get; set; }

    /// <summary>Starts the run; later calls do nothing.</summary>
    public void ExcuteAllCommand()
    {
        if (m_excuteShadowModel)
            return;

        // A stable sort, so that the closing attack stays last when it ties with a position.
        var inOrder = m_commnadSet.OrderBy(command => command.timer).ToList();
        m_commnadSet.Clear();
        m_commnadSet.AddRange(inOrder);
        m_lastIndex = 0;
        m_timeLine = 0;
        m_excuteShadowModel = true;
    }

    public void ShadowUpdate()
    {
        if (!m_excuteShadowModel)
            return;

        for (var i = m_lastIndex; i < m_commnadSet.Count - 1; i++)
        {
            if (m_commnadSet[i].timer < m_timeLine * timeUnit)
                continue;

            m_lastIndex = i;
            m_timeLine++;
            m_commnadSet[i].ExcuteCommand();
            return;
        }

        FinishShadowPath();
    }

    public void ShadowModelOver()
    {
        CoreRoot.gameMgr.ExitShadowExcute();
        Clear(clearOwner: false, playDisappearEfx: true);
    }

    private void FinishShadowPath()
    {
        // A closing attack is made from where it was planned, not from the last whole time unit before that.
        if (m_commnadSet is [.., PlayerTransformCommand place, not PlayerTransformCommand])
            place.ExcuteCommand();

        var last = m_commnadSet.LastOrDefault();
        IsLastCommand = true;
        last?.ExcuteCommand();
        // A path with nothing in it is over at once, or the world would stay frozen.
        if (last is null or PlayerTransformCommand)
            ShadowModelOver();
        IsLastCommand = false;
    }
}
