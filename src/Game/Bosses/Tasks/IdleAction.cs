namespace Game.Bosses.Tasks;

/// <summary>Does nothing until the tree aborts it.</summary>
public class IdleAction : BossFireBehavior
{
    public override TreeStatus OnUpdate() => TreeStatus.Running;
}
