namespace Game.Bosses.Tasks;

/// <summary>Holds once the arena or the round has activated the boss.</summary>
public class ActiveBossConditional : ConditionTask
{
    private BossActor? m_bossBase;

    public override void OnAwake() => m_bossBase = Entity.Get<BossActor>();

    public override TreeStatus OnUpdate() => m_bossBase?.TriggerActive == true ? TreeStatus.Success : TreeStatus.Failure;
}
