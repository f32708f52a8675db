namespace Game.Ai.Tasks;

/// <summary>Runs until it is aborted.</summary>
public class WaitInputAction : ActionTask
{
    public override TreeStatus OnUpdate() => TreeStatus.Running;
}
