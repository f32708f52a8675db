namespace Game.Input.Menus;

/// <summary>A control's part in the menu pointer: it draws the highlight and tells its panel of the mouse.</summary>
public sealed class UIMouseOver : Component, IPointerTarget
{
    /// <summary>The background shows only while highlighted; otherwise it swaps between the panel's two sprites.</summary>
    public bool disappearBackground = true;

    public bool ignoreBackground;

    /// <summary>The background is left as it is when the panel hides.</summary>
    public bool isYuan;

    /// <summary>Where the panel's prompt stands, from the bottom right corner.</summary>
    public Vec2 offset, offset_en;

    /// <summary>How many places of the panel's list lie between this control and its neighbours in a grid.</summary>
    public int rowUpCount = 1, rowDownCount = 1, rowLeftCount = 1, rowRightCount = 1;

    /// <summary>Highlights by the sprite of <see cref="attachObj"/> instead: normal, then highlighted.</summary>
    public List<Sprite> ui_changeList = [];

    /// <summary>Highlights by the text colour of <see cref="attachObj"/> instead: normal, then highlighted.</summary>
    public List<Color> ui_changeColorList = [];

    public List<UiImage> ui_breathList = [];
    public bool _playBreath;
    public Entity? attachObj;
    public UiImage? m_backGround;
    public UIMouseAssign? m_master;
    public int m_id;

    private UiControl? m_btn;
    private Entity? m_controllerNote;
    private bool searchedForBackground;

    public Vec2 PromptOffset => Languages.IsChinese || offset_en == Vec2.Zero ? offset : offset_en;

    private bool IsInteractable => m_btn is { IsInteractable: true };

    /// <summary>The first image below the control that is not its face.</summary>
    private UiImage? FindBackground() =>
        Entity.GetAllInChildren<UiImage>(includeInactive: true).Find(image => image.Entity != Entity && image != Get<UiControl>()?.Graphic);

    public void AssignMaster(UIMouseAssign master, int id) => (m_master, m_id) = (master, id);

    /// <summary>Drawn as the place of the pointer.</summary>
    public bool IsLit { get; private set; }

    public void OnPointer(bool active)
    {
        var look = active ? 1 : 0;
        IsLit = active;
        if (attachObj != null && ui_changeList.Count >= 2)
            attachObj.Get<UiImage>()?.Sprite = ui_changeList[look];
        else if (attachObj != null && ui_changeColorList.Count >= 2)
            attachObj.Get<UiText>()?.Color = ui_changeColorList[look];
        else if (!ignoreBackground)
            DrawBackground(look);
        else
            IsLit = false;
    }

    public void ResetBackground()
    {
        if (!isYuan)
            OnPointer(false);
    }

    /// <summary>A mouse that moves over the control takes the pointer there; a box that opens under a still mouse does not.</summary>
    public void OnPointerEnter(UiPointer pointer)
    {
        if (CoreRoot.gameMgr.isKeyInput && Runtime.Get<Devices>().MouseDelta != Vec2.Zero)
            OnPointerClick(pointer);
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (m_master != null && IsInteractable)
            EventMgr.TriggerEvent(GlobalDef.ui_onPointer, m_master.Entity, m_id);
    }

    public void OperateChange(string e, OperateSource state, string code)
    {
        if (IsInteractable && Entity.ActiveInHierarchy)
            m_controllerNote?.Active = state == OperateSource.Joystick;
    }

    public IEnumerator<Wait> OnBreathIE(UiImage image)
    {
        yield return Wait.NextFrame;
    }

    protected override void Created() => (m_btn, m_controllerNote) = (Get<UiControl>(), Entity.Find("controller"));

    protected override void Enabled()
    {
        if (m_controllerNote == null)
            return;

        m_controllerNote.Active = IsInteractable && !CoreRoot.gameMgr.isKeyInput;
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    protected override void Disabled() => EventMgr.RemoveListener(this);

    private void DrawBackground(int look)
    {
        if (!searchedForBackground)
            (searchedForBackground, m_backGround) = (true, m_backGround ?? FindBackground());
        if (disappearBackground)
            m_backGround?.Entity.Active = look == 1;
        else if ((Get<UiToggle>() == null ? m_master?.backgroundList : m_master?.toggleList) is { } sprites && look < sprites.Count)
            m_backGround?.Sprite = sprites[look];
    }
}
