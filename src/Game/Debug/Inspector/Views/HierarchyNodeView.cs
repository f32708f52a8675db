/*
 * Shows a node's name, fold arrow and selection mark, and passes clicks on the name or arrow to
 * whichever handlers are attached. It keeps no fold state: the caller passes that to
 * FoldChildContainer.
 */
namespace SceneInspector;

/// <summary>The line of an object, with room under it for those of its children.</summary>
public class HierarchyNodeView : LineView
{
    public UiText nameTxt = null!;
    public Entity triagnleGO = null!, childContainer = null!, selectFlag = null!;
    public Action? onClickViewHandler, onToggleFold;

    public void Render(NodeRenderData data, bool isSelected)
    {
        nameTxt.Text = data.gameObject_name;
        triagnleGO.Active = data.gameObject_nodeHasChild;
        Tint(data);
        Mark(isSelected);
    }

    public virtual void Tint(NodeRenderData data) =>
        nameTxt.Color = data.gameObject_activeInHierarchy ? SceneInspector.ACTIVE_NAME_COLOR : SceneInspector.DEACTIVE_NAME_COLOR;

    /// <summary>
    /// Kept apart from Render so that a change of selection can touch the mark alone.
    /// </summary>
    public void Mark(bool isSelected) => selectFlag.Active = isSelected;

    public void FoldChildContainer(bool isFold) => ShowFold(triagnleGO, childContainer, isFold);

    public void ClickName() => onClickViewHandler?.Invoke();

    public void ClickArrow() => onToggleFold?.Invoke();

    public override void OnDespawn()
    {
        // Dropping the handlers keeps a reused line from calling the node it served before.
        base.OnDespawn();
        (nameTxt.Text, onClickViewHandler, onToggleFold) = ("", null, null);
    }
}
