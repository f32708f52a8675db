namespace SceneInspector;

/// <summary>The line of a scene, which keeps the colour it was given.</summary>
public sealed class SceneNodeView : HierarchyNodeView
{
    public override void Tint(NodeRenderData data) { }
}
