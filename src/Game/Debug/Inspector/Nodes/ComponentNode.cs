/*
 * Shows one component as a foldable line with a node for each of its properties. Create takes the
 * line and the nodes from the owner's pool, the line's fold handler has each property show or give
 * up its own line, and Destroy returns them all.
 */
namespace SceneInspector;

/// <summary>One component of the selected object.</summary>
public sealed class ComponentNode : ISpawnable
{
    private readonly List<PropertyNode> children = [];
    private SceneInspector manager = null!;
    private ComponentNodeView view = null!;

    public bool hasDespawned { get; set; }

    public void Create(SceneInspector owner, ComponentRenderData componentData)
    {
        manager = owner;
        view = owner.Pool.Spawn(owner.componentTemplate, owner.ComponentsContainer);
        view.RefreshView(componentData);
        view.onToggleFold = OnViewToggleFold;
        foreach (var variable in componentData.propertyDatas)
        {
            children.Add(owner.Pool.Spawn<PropertyNode>());
            children[^1].Create(owner, variable);
        }
    }

    public void OnViewToggleFold(bool isFold)
    {
        foreach (var child in children)
        {
            if (isFold)
                child.UnSpawnView();
            else
                child.SpawnView(view.childContainer);
        }
    }

    public void Destroy()
    {
        // This node goes back last, because its OnDespawn empties the child list and clears the
        // manager and view used here.
        children.ForEach(static child => child.Destroy());
        manager.Pool.Despawn(view);
        manager.Pool.Despawn(this);
    }

    public void OnSpawn() { }

    public void OnDespawn()
    {
        children.Clear();
        (manager, view) = (null!, null!);
    }
}
