namespace Game.Bosses.Arena;

/// <summary>A fight of several rounds: each group of bosses enters once the one before it has fallen.</summary>
public class MultiBoss : Component
{
    private const float AppearTime = 1;

    /// <summary>Seconds from the end of a round to the entry of the next.</summary>
    public float waitTime = 1;

    public List<BossGroup> bossList = [];

    private int m_totalPhase;

    /// <summary>Takes a fallen boss out of its round, counted from 1.</summary>
    public void RemoveBoss(int phase, BossActor actor)
    {
        var round = bossList[phase - 1].bossList;
        if (!round.Remove(actor) || round.Count > 0)
            return;
        if (phase < m_totalPhase)
        {
            EventMgr.TriggerEvent(BossEvents.Phase + (phase + 1));
            After(waitTime, () => bossList[phase].bossList.ForEach(Enter));
            return;
        }

        Log.Info("Boss死亡");
        EventMgr.TriggerEvent(BossEvents.Die);
    }

    protected override void Created()
    {
        m_totalPhase = bossList.Count;
        for (var i = 0; i < m_totalPhase; i++)
        {
            foreach (var boss in bossList[i].bossList)
            {
                (boss.hasMultiPhase, boss.multiPhase, boss.multiBoss) = (true, i + 1, this);
                boss.Entity.Active = i == 0;
            }
        }
    }

    protected override void Destroyed() => Timer.DestroyTimer(Entity.GetInstanceIDStr());

    private void Enter(BossActor boss)
    {
        CoreRoot.effectMgr.PlayAppearEfx(boss.Entity.Position);
        After(AppearTime, () =>
        {
            boss.Entity.Active = true;
            boss.ActiveBoss();
        });
    }

    private void After(float seconds, Action call) => Timer.AddTimer(seconds, false, 1, Entity.GetInstanceIDStr(), _ => call());
}
