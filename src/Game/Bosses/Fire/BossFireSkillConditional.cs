namespace Game.Bosses.Fire;

/// <summary>Holds once the fire boss has lost a life.</summary>
public class BossFireSkillConditional : ConditionTask
{
    private BossFire? bossFire;

    public override void OnAwake() => bossFire = Entity.Get<BossFire>();

    public override TreeStatus OnUpdate() => bossFire is { IsFirstPhase: false } ? TreeStatus.Success : TreeStatus.Failure;
}
