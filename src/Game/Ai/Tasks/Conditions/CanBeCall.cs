namespace Game.Ai.Tasks.Conditions;

/// <summary>The enemy answers calls and is too far from the player to strike even with a rush.</summary>
public class CanBeCall : ConditionTask
{
    public Shared<Entity?> playerTarget = new();
    public Shared<float> seeDistance = new();
    public Shared<float> attackDistance = new();
    public Shared<float> rushDistance = new();

    private Enemy enemy = null!;

    public override void OnAwake() => enemy = Entity.Get<Enemy>()!;

    public override TreeStatus OnUpdate() => SuccessIf(enemy.canCalled && playerTarget.Value is { } player
        && Vec3.Distance(player.Position, Entity.Position) > attackDistance.Value + rushDistance.Value);
}
