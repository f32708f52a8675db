/*
 * Starts one back rush and succeeds when its callback fires or the Rush state has ended, so an
 * interrupted rush cannot hold up the tree.
 */
namespace Game.Bosses.Summoner;

/// <summary>Dodges with a back rush.</summary>
public class Boss1Rush : BossTask<BossActor>
{
    private bool m_compelete;

    public override void OnStart()
    {
        m_compelete = false;
        m_boss.BackRush(false, () => m_compelete = true);
    }

    public override TreeStatus OnUpdate() => Until(m_compelete || m_boss.CharacterCurrentState != CharacterState.Rush);
}
