/*
 * Gives managers of actors a shared set and a removal event, with hooks that do nothing until
 * overridden. Adding several actors goes through the single AddActor, so overriding that one
 * covers both.
 */
namespace Game.Combat.Actors;

/// <summary>A base for something that keeps a set of actors.</summary>
public abstract class BaseActorManager
{
    protected HashSet<BaseActor> m_activeActorSet = [];

    public event Action<BaseActor>? actorRemoveEvent;

    public virtual void Init() => m_activeActorSet = [];

    public virtual void UnInit() { }

    public virtual void AddActor(BaseActor actor) { }

    public virtual void AddActor(IEnumerable<BaseActor> actors)
    {
        foreach (var actor in actors)
            AddActor(actor);
    }

    public virtual void onActorRemove(BaseActor actor) { }

    public virtual void RemoveActor(BaseActor actor) { }

    public virtual void UnInitActor(BaseActor actor) { }

    public virtual void DestroyActor(BaseActor actor) => actor.Entity.Destroy();

    /// <summary>
    /// Derived managers raise the event through this, as C# lets only the declaring class invoke
    /// it.
    /// </summary>
    protected void AnnounceRemoval(BaseActor actor) => actorRemoveEvent?.Invoke(actor);
}
