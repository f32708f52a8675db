namespace Game.Ai.Allies.Tasks;

/// <summary>A condition on the companion that carries the tree.</summary>
public abstract class DezarConditionalBase : ConditionTask
{
    public Shared<Entity?> findTarget = new();

    protected AIActor m_aiActor = null!;
    protected Dezar m_dezar = null!;

    public override void OnAwake() => (m_aiActor, m_dezar) = (Entity.Get<AIActor>()!, Entity.Get<Dezar>()!);
}
