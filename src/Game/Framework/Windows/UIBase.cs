namespace Game.Framework.Windows;

/// <summary>
/// The base of windows, list items and sticks: a name and id that make its input keys unique, and the set-up of such components
/// nested in it.
/// </summary>
public partial class UIBase : Component, UILifeCycleInterface
{
    protected readonly List<Entity> m_childUIList = [];
    protected readonly List<UILifeCycleInterface> m_lifeComponent = [];
    protected readonly List<Enum> m_EventNames = [];

    private int m_UIID = -1;
    private string m_UIName = "";
    private UiRect? m_rectTransform;

    public string UIName => m_UIName.Length > 0 ? m_UIName : m_UIName = Entity.Name;
    public int UIID => m_UIID;
    public string UIEventKey => $"{UIName}@{UIID}";
    public UiRect RectTransform => m_rectTransform ??= Entity.UiRect;

    /// <param name="UIEventKey">The owner's key, which prefixes the name; null for a window.</param>
    public virtual void Init(string? UIEventKey, int id)
    {
        if (UIEventKey != null)
            m_UIName = $"{UIEventKey}_{UIName}";
        m_UIID = id;
        CreateObjectTable();
        OnInit();
    }

    public virtual void Dispose() { }

    public virtual void OnInit() { }

    public virtual void OnUIDestroy() { }

    public void AddLifeCycleComponent(UILifeCycleInterface comp)
    {
        comp.Init(UIEventKey, m_lifeComponent.Count);
        m_lifeComponent.Add(comp);
    }

    public void DisposeLifeComponent() => m_lifeComponent.ForEach(static component => component.Dispose());

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>Sets up every nested component under its nearest owner.</summary>
    private protected void InitNested(HashSet<Entity> registered)
    {
        for (var i = 0; i < m_childUIList.Count; i++)
        {
            var child = m_childUIList[i];
            if (child.OrNull()?.Get<UILifeCycleInterface>() is not { } nested)
            {
                Log.Warning($"InitWindow objectList[{i}] is null !: {UIEventKey}");
            }
            else if (!registered.Add(child))
            {
                Log.Error($"InitWindow 重复的引用 {UIEventKey} {child.Name}");
            }
            else
            {
                AddLifeCycleComponent(nested);
                (nested as UIBase)?.InitNested(registered);
            }
        }
    }
}
