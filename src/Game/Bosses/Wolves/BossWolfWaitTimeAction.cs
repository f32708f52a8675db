namespace Game.Bosses.Wolves;

/// <summary>The pause between the wolf boss's skills, during which he keeps up the chase.</summary>
public class BossWolfWaitTimeAction : WaitTimeAction
{
    public override void OnStart()
    {
        base.OnStart();
        m_boss.IsMoving = true;
    }
}
