/*
 * Ties one variable's text to a pooled line: SpawnView borrows a PropertyView and fills it,
 * UnSpawnView hands it back, and the text stays with the node for the next unfolding.
 */
namespace SceneInspector;

/// <summary>One variable of a component; it has a line only while the component is unfolded.</summary>
public sealed class PropertyNode : ISpawnable
{
    private SceneInspector manager = null!;
    private PropertyRenderData propertyRenderData = null!;
    private PropertyView? view;

    public bool hasDespawned { get; set; }

    public void Create(SceneInspector owner, PropertyRenderData renderData) => (manager, propertyRenderData) = (owner, renderData);

    public void SpawnView(Entity container)
    {
        // A line already out is kept, and only its texts are written again.
        view ??= manager.Pool.Spawn(manager.propertyTemplate, container);
        (view.variableName.Text, view.valueName.Text) = propertyRenderData;
    }

    public void UnSpawnView()
    {
        manager.Pool.Despawn(view);
        view = null;
    }

    public void Destroy()
    {
        // The line goes first, because UnSpawnView still needs the manager that OnDespawn clears.
        UnSpawnView();
        manager.Pool.Despawn(this);
    }

    public void OnSpawn() { }

    public void OnDespawn() => (manager, propertyRenderData) = (null!, null!);
}
