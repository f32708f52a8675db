namespace Game.Framework.Pools;

/// <summary>A component of a pooled entity that drops its per-use state each time the entity is handed out.</summary>
public interface IResetable
{
    void OnReset();
}
