namespace Game.Bosses.Tasks;

/// <summary>An action of the boss that carries the tree.</summary>
public abstract class BossTask<TBoss> : ActionTask where TBoss : BossActor
{
    protected TBoss m_boss = null!;

    public override void OnAwake() =>
        m_boss = Entity.Get<TBoss>() ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(TBoss).Name} on {Entity}.");

    protected static TreeStatus Until(bool done) => done ? TreeStatus.Success : TreeStatus.Running;
}
