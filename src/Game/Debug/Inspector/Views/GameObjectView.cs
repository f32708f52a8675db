namespace SceneInspector;

/// <summary>The heading of the component list: the selected object's name and its switch.</summary>
public sealed class GameObjectView : Component
{
    public UiText nameTex = null!;
    public UiToggle enableToggle = null!;

    private HierarchyNode? node;

    public void Render(HierarchyNode selected)
    {
        // The node comes last: setting the toggle must not write back to its object.
        node = null;
        nameTex.Text = selected.renderData.gameObject_name;
        enableToggle.IsOn = selected.renderData.gameObject_activeSelf;
        enableToggle.Interactable = selected.target is Entity;
        node = selected;
    }

    protected override void Created() => enableToggle.Changed.Listen(on =>
    {
        (node?.target as Entity).OrNull()?.Active = on;
        node?.RefreshGameObjectActive();
    });
}
