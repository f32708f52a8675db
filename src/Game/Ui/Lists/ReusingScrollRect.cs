/*
 * Shows a long list with few item views by moving them between rows as the content scrolls.
 * SetItem comes first, since it measures the item and pins the content; SetData then sizes the
 * content for its rows. Scrolling, new data and rebuilds all end in Recycle, which retires views
 * that left the viewport and shows rows that entered it. A row's status in m_indexList has to
 * agree with whether m_items holds a view for it.
 */
namespace Game.Ui.Lists;

/// <summary>A scroll view for long lists: only the rows in view have item views, and those that scroll out are used again.</summary>
public class ReusingScrollRect : ScrollRectInput
{
    public string m_ItemName = "";

    /// <summary>The rows run right to left, or bottom to top.</summary>
    public bool m_isInversion;

    public bool m_isReceiveControl = true;

    /// <summary>
    /// Views in use, in no particular row order, and hidden views waiting for a row. A view is in
    /// one list or the other.
    /// </summary>
    private readonly List<ReusingScrollItemBase> m_items = [], m_itemCaches = [];
    private List<Dictionary<string, object>> m_datas = [];
    /// <summary>
    /// One entry per row, at the row's own index; Retire relies on that to find it.
    /// </summary>
    private List<ReusingData> m_indexList = [];
    private Vec2 m_itemSize;
    /// <summary>
    /// Rebuild only marks the list, so several calls before the next tick cost one Recycle.
    /// </summary>
    private bool m_rebuild;

    private UiRect Strip => Content ?? throw new InvalidOperationException("SetItemDisplay Exception: content is null !");

    /// <summary>From one row to the next.</summary>
    private Vec2 Step => (Vertical ? new Vec2(0, -m_itemSize.Y) : new Vec2(Horizontal ? m_itemSize.X : 0, 0)) * (m_isInversion ? -1 : 1);

    public void SetItem(string itemName)
    {
        m_ItemName = itemName;
        Rebuild();
        Pin(Strip);
        Strip.AnchoredPosition = Vec2.Zero;
        // An instance is borrowed just to read its size, then given back. If none can be made, the
        // size is zero.
        var template = GameObjectPool.Instance.CreateObject(itemName);
        m_itemSize = template?.UiRect.Size ?? Vec2.Zero;
        GameObjectPool.Instance.CollectObject(template);
    }

    public void SetData(List<Dictionary<string, object>> rows)
    {
        // Done before the lists are replaced: Retire looks up the old row's entry, which a shorter
        // new list might not have.
        while (m_items.Count > 0)
            Retire(m_items.Count - 1);
        m_datas = rows;
        m_indexList = [.. Enumerable.Range(0, rows.Count).Select(row => new ReusingData(row))];
        // Twenty rows 50 high in a vertical list give (0, 1000). The 0 is right because the
        // anchors already stretch the content across.
        Strip.SizeDelta = new(
            Vertical ? 0 : m_itemSize.X * (Horizontal ? rows.Count : 1), Horizontal ? 0 : m_itemSize.Y * (Vertical ? rows.Count : 1));
        Recycle();
    }

    public void Refresh()
    {
        // Shows values changed inside the existing rows. A different number of rows needs SetData,
        // which rebuilds the index list.
        m_items.ForEach(item => item.SetContent(item.m_index, m_datas[item.m_index]));
        Recycle();
    }

    /// <summary>
    /// Null for a row that has no view at the moment.
    /// </summary>
    public ReusingScrollItemBase? GetItem(int row) => m_items.Find(item => item.m_index == row);

    /// <summary>A row's centre in the viewport.</summary>
    public Vec2 GetItemAnchorPos(int row) => Step * (row + 0.5f) + Strip.Entity.LocalPosition.XY;

    public void SetPos(Vec2 position)
    {
        Strip.AnchoredPosition = position;
        Recycle();
    }

    public override void Rebuild()
    {
        base.Rebuild();
        m_rebuild = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var item in m_items.Concat(m_itemCaches))
            GameObjectPool.Instance.CollectObject(item.Entity);
        m_items.Clear();
        m_itemCaches.Clear();
        // The rows must read as hidden once their views are gone, or a later Recycle would not
        // show them again.
        m_indexList.ForEach(row => row.status = ReusingStatus.Hide);
    }

    public void StartEnterAnim() => Animate(EnterAnim());

    public void StartExitAnim() => Animate(ExitAnim());

    public void EndEnterAnim() => m_isReceiveControl = true;

    public void EndExitAnim() => m_isReceiveControl = true;

    public virtual IEnumerator<Wait>? EnterAnim() => null;

    public virtual IEnumerator<Wait>? ExitAnim() => null;

    protected override void Started() => Recycle();

    protected override void Tick()
    {
        if (!m_rebuild)
            return;
        m_rebuild = false;
        Recycle();
    }

    protected override void OnSetContentAnchoredPosition(InputUIOnScrollEvent scroll)
    {
        base.OnSetContentAnchoredPosition(scroll);
        Recycle();
    }

    private void Animate(IEnumerator<Wait>? animation)
    {
        // Goes off even when there is no animation, and stays off until EndEnterAnim or
        // EndExitAnim is called.
        m_isReceiveControl = false;
        if (animation != null)
            StartRoutine(animation);
    }

    /// <summary>Hangs an element from the edge where the rows start, stretched across the list.</summary>
    private void Pin(UiRect rect)
    {
        // The starting edge: left or top normally, right or bottom when inverted.
        var (x, y) = m_isInversion ? (1, 0) : (0, 1);
        rect.Pivot = new(Horizontal ? x : 0.5f, Vertical ? y : 0.5f);
        (rect.AnchorMin, rect.AnchorMax) = Vertical ? (new(0, y), new(1, y))
            : Horizontal ? (new(x, 0), new(x, 1))
            : (rect.Pivot, rect.Pivot);
    }

    /// <summary>A row that only touches the view counts.</summary>
    private bool IsInView(int row) => Rect.Around(GetItemAnchorPos(row), m_itemSize).Grown(0.01f).Overlaps(Viewport.Rect);

    private void Recycle()
    {
        var strip = Strip;
        // Backwards, because Retire removes the entry at i. Retiring comes before showing so that
        // freed views can be used again in the same pass.
        for (var i = m_items.Count - 1; i >= 0; i--)
        {
            m_items[i].OnDrag();
            if (!IsInView(m_items[i].m_index))
                Retire(i);
        }

        var seen = false;
        foreach (var row in m_indexList)
        {
            if (row.status == ReusingStatus.Hide && IsInView(row.index))
                Show(row, strip);
            // The rows in view form one unbroken run, so the first hidden row after a shown one
            // ends the search. With rows 4 to 8 in view, 0 to 3 are passed over and the loop stops
            // at 9.
            if (seen && row.status == ReusingStatus.Hide)
                break;
            seen |= row.status == ReusingStatus.Show;
        }
    }

    private void Retire(int place)
    {
        var item = m_items[place];
        m_items.RemoveAt(place);
        item.OnHide();
        item.SetShown(false);
        m_itemCaches.Add(item);
        m_indexList[item.m_index].status = ReusingStatus.Hide;
    }

    private void Show(ReusingData row, UiRect strip)
    {
        var item = TakeView();
        m_items.Add(item);
        item.Entity.SetParent(strip.Entity, keepWorldPose: false);
        item.Entity.LocalScale = Vec3.One;
        // The view's m_index still holds its former row here, so an override of SetContent must go
        // by the index it is given.
        item.SetContent(row.index, m_datas[row.index]);
        Pin(item.UiRect);
        item.UiRect.SizeDelta = new(Vertical ? 0 : m_itemSize.X, Horizontal ? 0 : m_itemSize.Y);
        // With items 50 high, row 3 hangs at -150, or at 150 in an inverted list.
        item.UiRect.AnchoredPosition = Step * row.index;
        (item.m_index, row.status) = (row.index, ReusingStatus.Show);
    }

    private ReusingScrollItemBase TakeView()
    {
        // A view taken from the idle list gets OnShow; a new one gets Init instead.
        if (m_itemCaches is [var idle, ..])
        {
            m_itemCaches.RemoveAt(0);
            idle.SetShown(true);
            idle.OnShow();
            return idle;
        }

        var view = GameObjectPool.Instance.CreateObject(m_ItemName)!.GetOrAdd<ReusingScrollItemBase>();
        view.Init(m_UIEventKey, m_items.Count);
        return view;
    }
}
