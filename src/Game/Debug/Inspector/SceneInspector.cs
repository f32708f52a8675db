namespace SceneInspector;

/// <summary>
/// A panel that shows the tree of every loaded scene, or a snapshot of one, and the components of the object chosen in it.
/// </summary>
public sealed partial class SceneInspector : Component
{
    public static readonly Color ACTIVE_NAME_COLOR = new(0.678f, 0.678f, 0.678f), DEACTIVE_NAME_COLOR = new(0.5f, 0.5f, 0.5f);

    private static readonly Color OnlineColor = new(0.705f, 0.705f, 0.705f), OfflineColor = new(0.949f, 0.725f, 0.341f);

    public readonly List<SceneNode> sceneNodes = [];

    /// <summary>Seconds between two rebuilds of the live tree. A rebuild closes every branch and drops the selection.</summary>
    public float refreshInternal = 0.1f;
    public GameObjectView goView = null!;
    public Entity SceneContainer = null!, ComponentsContainer = null!, viewportRectTrans = null!, recycleContainer = null!;
    public UiTextField searchInputField = null!;
    public UiImage topBanner = null!;
    public Entity RefreshBtn = null!, LoadBtn = null!, SaveBtn = null!, ResumeBtn = null!, ShareBtn = null!;
    public SceneNodeView sceneTemplate = null!;
    public HierarchyNodeView objectTemplate = null!;
    public ComponentNodeView componentTemplate = null!;
    public PropertyView propertyTemplate = null!;

    /// <summary>The scene that the two trial operations add and remove.</summary>
    public string SceneName = "AppBoot 1";
    public bool additive = true;

    private readonly List<ComponentNode> componentNodes = [];
    private readonly List<HierarchyNode> matchedNodes = [];
    private float lastRefreshTime;

    public SceneInspector() => Pool = new NodePool(this);

    public enum State
    {
        online = 1,
        offline,
    }

    /// <summary>The first panel that was made; any other stays idle.</summary>
    public static SceneInspector? me { get; private set; }

    public NodePool Pool { get; }

    public int SpawnedObjectCount => Pool.spawnObjCounter;

    public HierarchyNode? selectionNode { get => field is { hasDespawned: false } ? field : null; private set; }

    public State state { get; private set; } = State.online;

    /// <summary>
    /// Builds the live tree afresh. A search on show stays on show: rebuilds come on their own, by default ten a second, and one
    /// that went back to the folded tree would take the matches away before anyone could read them.
    /// </summary>
    public void Refresh()
    {
        lastRefreshTime = Clock.UnscaledTime;
        DestroyNodes();
        CreateNodes();
        ShowLines();
    }

    public void Resume()
    {
        Enter(State.online);
        Refresh();
    }

    public void SelectNode(HierarchyNode node)
    {
        selectionNode?.view?.Mark(false);
        selectionNode = node;
        node.view?.Mark(true);
        RebuildInspector();
    }

    public void RebuildInspector()
    {
        componentNodes.ForEach(static node => node.Destroy());
        componentNodes.Clear();
        goView.Entity.Active = selectionNode is not null;
        if (selectionNode is not { } selected)
            return;

        foreach (var data in selected.renderData.componentDatas)
        {
            componentNodes.Add(Pool.Spawn<ComponentNode>());
            componentNodes[^1].Create(this, data);
        }

        goView.Render(selected);
    }

    public void FocusSelectNode() => StartRoutine(ScrollToSelection());

    public void OnSearchClearBtnClicked() => searchInputField.Text = "";

    public void ResetPos() => Entity.UiRect.AnchoredPosition = Vec2.Zero;

    public void HalfPos() => Entity.UiRect.AnchoredPosition = new Vec2(0, -400);

    public void DebugAddScene() => Stage.Load(SceneName, additive);

    public void DebugRemoveScene() => Stage.Unload(SceneName);

    protected override void Created()
    {
        if (me.IsAlive())
        {
            IsEnabled = false;
            return;
        }

        me = this;
        foreach (var template in (ReadOnlySpan<LineView>)[sceneTemplate, objectTemplate, componentTemplate, propertyTemplate])
            template.Entity.Active = false;
        searchInputField.Changed.Listen(OnSearchChanged);
    }

    protected override void Enabled()
    {
        ResetPos();
        Enter(state);

        // Whatever was built when the panel was last in view is stale by now.
        lastRefreshTime = float.NegativeInfinity;
    }

    protected override void Tick()
    {
        var selectionIsGone = selectionNode is { target: Entity target } && !target.IsAlive();
        if (state == State.online && (selectionIsGone || Clock.UnscaledTime - lastRefreshTime > refreshInternal))
            Refresh();
    }

    private void Enter(State next)
    {
        state = next;
        var (live, hasSnapshot) = (state == State.online, readStringPath.Length > 0);
        RefreshBtn.Active = SaveBtn.Active = live;
        LoadBtn.Active = live && hasSnapshot;
        ResumeBtn.Active = !live;
        ShareBtn.Active = !live && hasSnapshot;
        topBanner.Color = live ? OnlineColor : OfflineColor;
    }

    private void CreateNodes()
    {
        // The stage lists the objects that outlive scenes first; here they come last.
        foreach (var scene in Stage.Scenes.Skip(1).Append(Stage.Scenes[0]))
            NewSceneNode().Create(this, null, scene);
    }

    private SceneNode NewSceneNode()
    {
        sceneNodes.Add(Pool.Spawn<SceneNode>());
        return sceneNodes[^1];
    }

    private void DestroyNodes()
    {
        selectionNode = null;
        RebuildInspector();
        matchedNodes.Clear();
        sceneNodes.ForEach(static node => node.Destroy());
        sceneNodes.Clear();
    }

    private void OnSearchChanged(string text)
    {
        ShowLines();
        if (text.Length == 0)
            FocusSelectNode();
    }

    /// <summary>The matches of the search as a flat list; without a search, the tree with only the selection's branch open.</summary>
    private void ShowLines()
    {
        matchedNodes.Clear();
        foreach (var scene in sceneNodes)
        {
            scene.UnSpawnView();
            scene.SetFoldDownForward();
        }

        if (searchInputField.Text.Length == 0)
        {
            selectionNode?.SetUnFoldUpForward();
            sceneNodes.ForEach(scene => scene.SpawnView(SceneContainer));
            return;
        }

        sceneNodes.ForEach(scene => scene.GetNameMatchedNode(matchedNodes, searchInputField.Text));
        SceneContainer.UiRect.AnchoredPosition = Vec2.Zero;
        foreach (var match in matchedNodes.Where(static match => match is not SceneNode))
            match.SpawnView(SceneContainer).triagnleGO.Active = false;
    }

    private IEnumerator<Wait> ScrollToSelection()
    {
        yield return Wait.NextFrame;
        if (selectionNode?.view is { } line)
            SceneContainer.Position += Vec3.Up * (viewportRectTrans.UiRect.WorldRect.Center.Y - line.nameTxt.Entity.Position.Y);
    }
}
