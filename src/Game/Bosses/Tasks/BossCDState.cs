namespace Game.Bosses.Tasks;

/// <summary>The summoner catches his breath: he neither turns nor dodges, so this is the time to strike.</summary>
public class BossCDState : BossTask<Boss1>
{
    private float m_tempTime;

    public override void OnStart()
    {
        Log.Info("进入CD状态");
        m_tempTime = 0;
        m_boss.BossBehavior = BossActor.BossActorBehavior.CDState;
        m_boss.SetState(CharacterState.Idle);
    }

    public override TreeStatus OnUpdate() => Until((m_tempTime += Clock.Delta) >= m_boss.cdTime);

    // Nothing else in his tree ends the cool-down, and he would never face the player or dodge again.
    public override void OnEnd() => m_boss.BossBehavior = BossActor.BossActorBehavior.Idle;
}
