namespace Game.Ai.Allies.Tasks;

/// <summary>An action of the <see cref="AIActor"/> that carries the tree.</summary>
public abstract class AIActorActionBase : ActionTask
{
    public Shared<Entity?> findTarget = new();

    protected AIActor m_aiActor = null!;
    protected CharacterMove m_characterMove = null!;
    protected PathFollower m_aiPath = null!;

    public override void OnAwake() =>
        (m_aiActor, m_characterMove, m_aiPath) = (Entity.Get<AIActor>()!, Entity.Get<CharacterMove>()!, Entity.Get<PathFollower>()!);
}
