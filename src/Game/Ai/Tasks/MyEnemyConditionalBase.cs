namespace Game.Ai.Tasks;

/// <summary>A condition on the <see cref="Enemy"/> that carries the tree.</summary>
public abstract class MyEnemyConditionalBase : ConditionTask
{
    public Shared<Entity?> findTarget = new();
    public Shared<Vec3> findPos = new();

    protected Enemy enemy = null!;

    /// <summary>Nobody bothers to circle a civilian.</summary>
    protected bool TargetFightsBack => findTarget.Value is { Tag: not Civilian.Tag };

    public override void OnAwake() => enemy = Entity.Get<Enemy>()!;
}
