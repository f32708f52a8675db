namespace Game.Ui.Lists;

/// <summary>A view that shows one row of a <see cref="ReusingScrollRect"/> at a time.</summary>
public class ReusingScrollItemBase : UIBase
{
    public int m_index;

    /// <summary>Taken from the idle views.</summary>
    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual void SetContent(int index, Dictionary<string, object> row) { }

    /// <summary>The list moved.</summary>
    public virtual void OnDrag() { }
}

/// <summary>A row's values together with its measure.</summary>
public class ReusingScrollItemData : Dictionary<string, object>
{
    public float m_size;
    public Rect m_bounds;

    public Rect GetBounds() => default;
}
