namespace Game.Bosses.Summoner;

/// <summary>Holds while the boss wants to dodge.</summary>
public class Boss1RushConditional : ConditionTask
{
    private BossActor? m_boss;

    public override void OnAwake() => m_boss = Entity.Get<BossActor>();

    public override TreeStatus OnUpdate() => m_boss?.NeedDodge() == true ? TreeStatus.Success : TreeStatus.Failure;
}
