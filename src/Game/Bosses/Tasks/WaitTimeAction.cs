/*
 * Makes the boss idle, draws one duration between waitMinTime and waitMaxTime at the start, and
 * succeeds once the summed frame times reach it.
 */
namespace Game.Bosses.Tasks;

/// <summary>Stands idle for a random while.</summary>
public class WaitTimeAction : BossFireBehavior
{
    private float m_tempTime, m_waitTime;

    public override void OnStart()
    {
        m_boss.BossBehavior = BossActor.BossActorBehavior.Idle;
        m_boss.SetState(CharacterState.Idle);
        (m_tempTime, m_waitTime) = (0, Rng.Range(m_boss.waitMinTime, m_boss.waitMaxTime));
    }

    public override TreeStatus OnUpdate() => Until((m_tempTime += Clock.Delta) >= m_waitTime);
}
