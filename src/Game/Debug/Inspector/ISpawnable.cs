namespace SceneInspector;

/// <summary>Something that the <see cref="NodePool"/> recycles.</summary>
public interface ISpawnable
{
    bool hasDespawned { get; set; }

    void OnSpawn();

    void OnDespawn();
}
