/*
 * Supplies what a scene adds to the shared node behaviour: its own line template, its top objects
 * as children, and a name and state that come either from the live scene or from a text snapshot.
 * Both ways end in Describe.
 */
namespace SceneInspector;

/// <summary>Mirrors a scene; its children are the scene's top objects.</summary>
public sealed class SceneNode : HierarchyNode
{
    public override void CreateFromString(SceneInspector owner, HierarchyNode? above, StringData data)
    {
        // The name line precedes the child list, in the order SaveString writes them.
        var name = data.ReadString();
        ReadChildren(owner, data);
        // The child mark isn't stored for a scene, so it follows from the children just read.
        Describe(name, children.Count);
    }

    public override void SaveString(SnapshotWriter writer)
    {
        writer.Entry("\"Scene\"", renderData.gameObject_name);
        writer.List("[GameObjects Count]", children, child => child.SaveString(writer));
    }

    public override void OnClickView() => OnToggleFold();

    protected override HierarchyNodeView InstantiateView(Entity container) => manager.Pool.Spawn(manager.sceneTemplate, container);

    protected override void GetRenderDataByTarget() => Describe(((Scene)target!).Name, ((Scene)target).Roots.Count);

    protected override Entity[] GetChildGameObjects() => [.. ((Scene)target!).Roots];

    private void Describe(string name, int roots)
    {
        (renderData.gameObject_name, renderData.gameObject_nodeHasChild) = (name, roots > 0);
        renderData.gameObject_activeInHierarchy = renderData.gameObject_activeSelf = true;
    }
}
