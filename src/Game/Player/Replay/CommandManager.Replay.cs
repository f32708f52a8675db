namespace Game.Player.Replay;

// Replaying on the copy, in fixed steps.
public sealed partial class CommandManager
{
    private readonly PlayerTransformCommand m_transformCommand = new(null, Vec3.Zero, Vec3.Zero, 0);
    private float m_replayTime;
    private int m_replayIndex;

    public bool replayStart { get; set; }

    public void StartReplay()
    {
        m_replayTime = 0;
        m_replayIndex = 0;
        replayStart = true;
    }

    public void ReplayFixedUpdate(float fixDeltaTime)
    {
        if (!replayStart)
            return;

        if (m_replayIndex >= m_commnadSet.Count)
        {
            ClearAll();
            return;
        }

        // Every command that is due runs, however many have come due at once, and none before its time: a replay that fell
        // behind catches up instead of freezing. A command may end the replay, by a hit that has the copies cleared; the list
        // is then empty.
        while (m_replayIndex < m_commnadSet.Count && m_commnadSet[m_replayIndex].timer <= m_replayTime)
            m_commnadSet[m_replayIndex++].ExcuteCommand();

        Glide();
        m_replayTime += fixDeltaTime;
    }

    /// <summary>Positions are sampled sparsely, so the copy is placed between the last one and the next.</summary>
    private void Glide()
    {
        if (FindSample(m_replayIndex - 1, step: -1) is not { } previous)
            return;

        var next = FindSample(m_replayIndex, step: 1) ?? previous;
        var progress = next.timer > previous.timer ? (m_replayTime - previous.timer) / (next.timer - previous.timer) : 0;
        m_transformCommand.m_player = playerCopyTrans;
        m_transformCommand.targetPos = Vec3.Lerp(previous.targetPos, next.targetPos, progress);
        // The copy turns the short way round, also across north.
        m_transformCommand.targetEulerAngle =
            Quat.Slerp(Quat.FromEuler(previous.targetEulerAngle), Quat.FromEuler(next.targetEulerAngle), progress).Euler;
        m_transformCommand.timer = m_replayTime;
        m_transformCommand.ExcuteCommand();
    }

    private PlayerTransformCommand? FindSample(int from, int step)
    {
        for (var i = from; i >= 0 && i < m_commnadSet.Count; i += step)
        {
            if (m_commnadSet[i] is PlayerTransformCommand { targetPos.IsFinite: true } sample)
                return sample;
        }

        return null;
    }
}
