/*
 * Keeps a tree of nodes and gives lines only to its unfolded part. Create builds the tree from
 * live objects, CreateFromString and CreateFromBinary build it from a snapshot, and the Save
 * methods write it out in those two forms. SpawnView and Folding call each other down the tree to
 * hand out lines, and UnSpawnView takes them back. Nodes and lines belong to the manager's pool,
 * so a tree is given up through Destroy.
 */
namespace SceneInspector;

/// <summary>Mirrors one object of the tree. It has a line only while its parent is unfolded.</summary>
public class HierarchyNode : ISpawnable
{
    public readonly List<HierarchyNode> children = [];
    public readonly NodeRenderData renderData = new();

    public bool hasDespawned { get; set; }

    public SceneInspector manager { get; private set; } = null!;

    public HierarchyNode? parent { get; private set; }

    /// <summary>An entity or a scene; null in a snapshot.</summary>
    public object? target { get; private set; }

    public bool isFold { get; private set; } = true;

    public HierarchyNodeView? view
    {
        // A line in the pool may be handed to another node, so a stale reference is reported here
        // before it can change a stranger's line.
        get => field is { hasDespawned: true } ? throw new InvalidOperationException("你在引用一个已经回池的view,请检查异常") : field;
        private set;
    }

    public void Create(SceneInspector owner, HierarchyNode? above, object mirrored)
    {
        (manager, parent, target) = (owner, above, mirrored);
        // This call and the next read the target, so it has to be set before them.
        GetRenderDataByTarget();
        foreach (var child in GetChildGameObjects())
            NewChild().Create(owner, this, child);
    }

    public virtual void CreateFromString(SceneInspector owner, HierarchyNode? above, StringData data) => data.ReadBlock(name =>
    {
        (manager, parent, renderData.gameObject_name) = (owner, above, name);
        renderData.ReadString(data);
        ReadChildren(owner, data);
    });

    public void CreateFromBinary(SceneInspector owner, HierarchyNode? above, BinaryReader reader)
    {
        (manager, parent) = (owner, above);
        // The reading order must match SaveBinary: a node's own data first, then its list of
        // children, each of which reads its own stretch of the stream.
        renderData.ReadBinary(reader);
        reader.ReadList(() => NewChild().CreateFromBinary(owner, this, reader));
    }

    public virtual void SaveString(SnapshotWriter writer) => writer.Block("\"GameObject\"", renderData.gameObject_name, () =>
    {
        renderData.SaveString(writer);
        writer.List("[ChildGameObject]", children, child => child.SaveString(writer));
    });

    public void SaveBinary(BinaryWriter writer)
    {
        renderData.SaveBinary(writer);
        writer.WriteList(children, child => child.SaveBinary(writer));
    }

    public void Destroy()
    {
        // Children go first, since despawning this node empties the list.
        children.ForEach(static child => child.Destroy());
        ReturnView();

        // One that a damaged snapshot left unread has no panel yet, and is simply dropped.
        manager?.Pool.Despawn(this);
    }

    public void OnSpawn() { }

    public void OnDespawn()
    {
        (manager, parent, target, isFold) = (null!, null, null, true);
        children.Clear();
        renderData.componentDatas.Clear();
    }

    public void RefreshGameObjectActive()
    {
        // A node from a snapshot has no target and a destroyed object has nothing to read; the
        // nodes below are then left as they were too.
        if (target is not Entity entity || !entity.IsAlive())
            return;

        (renderData.gameObject_activeInHierarchy, renderData.gameObject_activeSelf) = (entity.ActiveInHierarchy, entity.Active);
        view?.Tint(renderData);
        children.ForEach(static child => child.RefreshGameObjectActive());
    }

    public void GetNameMatchedNode(List<HierarchyNode> list, string name)
    {
        // Matches any part of the name, and an empty search text matches every node. A parent is
        // listed before its children.
        if (renderData.gameObject_name.Contains(name, StringComparison.OrdinalIgnoreCase))
            list.Add(this);
        foreach (var child in children)
            child.GetNameMatchedNode(list, name);
    }

    /// <summary>
    /// Opens this node and all those above it. Only the flags change; the lines follow when
    /// SpawnView next runs from an ancestor that is shown.
    /// </summary>
    public void SetUnFoldUpForward()
    {
        isFold = false;
        parent?.SetUnFoldUpForward();
    }

    public void SetFoldDownForward()
    {
        isFold = true;
        children.ForEach(static child => child.SetFoldDownForward());
    }

    public HierarchyNodeView SpawnView(Entity container)
    {
        // A node that already has a line keeps it, and the container passed in is then not used.
        if (view is not { } line)
        {
            line = view = InstantiateView(container);
            line.Entity.Name = $"HierarchyNodeView -> {renderData.gameObject_name}- isFold:{isFold}";
            line.Render(renderData, manager.selectionNode == this);
            (line.onClickViewHandler, line.onToggleFold) = (OnClickView, OnToggleFold);
        }

        // Runs for an old line too, so that flags changed since it was made take effect.
        Folding(line);
        return line;
    }

    /// <summary>
    /// The fold flags are left alone, so a branch that was open below a folded parent opens again
    /// as it was.
    /// </summary>
    public void UnSpawnView()
    {
        ReturnView();
        children.ForEach(static child => child.UnSpawnView());
    }

    public void OnToggleFold()
    {
        isFold = !isFold;
        if (view is { } line)
            Folding(line);
    }

    public virtual void OnClickView() => manager.SelectNode(this);

    protected virtual HierarchyNodeView InstantiateView(Entity container) => manager.Pool.Spawn(manager.objectTemplate, container);

    protected virtual void GetRenderDataByTarget() => renderData.CopyFrom((Entity)target!);

    // The panel's own lines are left out, or each rebuild would have the last one to show.
    protected virtual Entity[] GetChildGameObjects() =>
        [.. ((Entity)target!).Children.Where(static child => child.Get<LineView>() is null)];

    protected void ReadChildren(SceneInspector owner, StringData data)
    {
        // NewChild draws on the manager's pool, so this must come before the first child is read.
        manager = owner;
        data.ReadList(() => NewChild().CreateFromString(owner, this, data));
    }

    private HierarchyNode NewChild()
    {
        // Listed before it is filled, so Destroy still reaches a child whose reading broke off.
        children.Add(manager.Pool.Spawn<HierarchyNode>());
        return children[^1];
    }

    /// <summary>
    /// Unfolding reaches further than one level: each child's SpawnView calls this again with the
    /// child's own flag, and stops where a node is folded.
    /// </summary>
    private void Folding(HierarchyNodeView line)
    {
        line.FoldChildContainer(isFold);
        foreach (var child in children)
        {
            if (isFold)
                child.UnSpawnView();
            else
                child.SpawnView(line.childContainer);
        }
    }

    private void ReturnView()
    {
        manager?.Pool.Despawn(view);
        // Despawn passes over null, so a node without a line may come here; keeping the old
        // reference would make the getter throw at the next read.
        view = null;
    }
}
