namespace SceneInspector;

/// <summary>The line of a component, with its switch and room under it for its variables.</summary>
public sealed class ComponentNodeView : LineView
{
    public UiText m_name = null!;
    public UiToggle enableToggle = null!;
    public Entity triangleGo = null!, childContainer = null!;
    public Action<bool>? onToggleFold;

    private bool isFold = true;
    private Component? m_behaviour;

    public void RefreshView(ComponentRenderData data)
    {
        // The component comes last: setting the toggle must not write back to it.
        m_behaviour = null;
        m_name.Text = data.name;
        enableToggle.Entity.Active = data.isBehaviour;
        enableToggle.IsOn = data.component?.IsEnabled ?? data.isEnabled;
        enableToggle.Interactable = data.component.IsAlive();
        m_behaviour = data.component;
        ShowFold(triangleGo, childContainer, isFold = true);
    }

    public void ToggleFolding()
    {
        ShowFold(triangleGo, childContainer, isFold = !isFold);
        onToggleFold?.Invoke(isFold);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        (onToggleFold, m_behaviour) = (null, null);
    }

    protected override void Created() => enableToggle.Changed.Listen(on => m_behaviour.OrNull()?.IsEnabled = on);
}
