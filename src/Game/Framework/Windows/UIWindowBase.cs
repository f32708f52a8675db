namespace Game.Framework.Windows;

/// <summary>
/// A window of <see cref="UIManager"/>. It is made once and kept: set up in <see cref="OnInit"/>, and bind its buttons in
/// <see cref="OnOpen"/>, for closing drops them. Overrides call the base first.
/// </summary>
public class UIWindowBase : UIBase
{
    public enum WindowStatus
    {
        Create,
        Open,
        Close,
        OpenAnim,
        CloseAnim,
        Hide,
    }

    /// <summary>Which set of layers takes the window; none means the first.</summary>
    public string? cameraKey;

    public WindowStatus windowStatus;
    public UIType m_UIType;

    /// <summary>Stays open across scene loads.</summary>
    public bool sceneSave;

    /// <summary>Opening it while it is shown re-opens it in place instead of adding another.</summary>
    public bool showOnce = true;

    public bool popShowCursor;

    /// <summary>The canvas scales by height while the window is open.</summary>
    public bool showHeightAdapter;

    public float m_PosZ;
    public Entity? m_pcTransform, m_pcAddTransform, m_mobileTransform, m_mobileAddTransform;

    /// <summary>Counts openings and closings, so that an animation can tell when it has been overtaken.</summary>
    internal int Transitions { get; set; }

    public void InitWindow(int id)
    {
        Init(null, id);
        InitNested([]);
    }

    public override void OnInit()
    {
        base.OnInit();
        m_pcTransform ??= Entity.Find("PC");
        m_mobileTransform ??= Entity.Find("Mobile");
    }

    public virtual void OnOpen(object?[] args)
    {
        m_mobileTransform?.Active = true;
        m_mobileAddTransform?.Active = true;
        m_pcTransform?.Active = false;
        m_pcAddTransform?.Active = false;
    }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnRefresh() { }

    public virtual void Show() => Entity.Active = true;

    public virtual void Hide() => Entity.Active = false;

    /// <summary>May take frames, and must call <paramref name="animComplete"/> exactly once.</summary>
    public virtual IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object?[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteEnterAnim() { }

    /// <inheritdoc cref="EnterAnim"/>
    public virtual IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object?[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteExitAnim() { }
}
