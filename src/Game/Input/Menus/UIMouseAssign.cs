namespace Game.Input.Menus;

public delegate void OperateChangeDelegate(OperateSource state, string operateCode);

/// <summary>
/// The menu pointer of a panel: keys and pads move it over the panel's controls and confirm, the mouse moves it by hovering.
/// It is an index into <see cref="panelButton"/> and passes over whatever is hidden or disabled.
/// </summary>
public class UIMouseAssign : Component
{
    /// <summary>The share of a slider's range that one press moves it by.</summary>
    private const float SliderStep = 1f / 12;

    public bool isVertical;

    /// <summary>The prompt may stand beside a disabled control.</summary>
    public bool ignoreInteractable;

    /// <summary>Backgrounds of buttons and toggles: normal, then highlighted.</summary>
    public List<Sprite> backgroundList = [], toggleList = [], toggleYuanList = [];

    /// <summary>While that panel is off, so is this one.</summary>
    public UIMouseAssign? assignParent;

    /// <summary>A panel with sub-panels draws no pointer of its own.</summary>
    public List<UIMouseAssign> panelAssign = [];

    public List<UiControl> panelButton = [];

    /// <summary>Steps on that axis jump by the current control's row counts, as in a grid.</summary>
    public bool EnableTwoVertical, EnableTwoHorizontal;

    /// <summary>The page commands move the pointer instead of the directions, and click where it lands.</summary>
    public bool EnableWeaponFront;

    public int m_pointerId, m_assignId;

    /// <summary>The pad's button prompt, which follows the pointer.</summary>
    public Entity? m_controllerNote;

    private int enabledInFrame = -1;
    private bool unfocused;
    private (int From, int To) detour;

    /// <summary>The panel takes commands. A window turns it off while another stands in front.</summary>
    public bool Enable
    {
        get;
        set
        {
            if (value && !field)
                enabledInFrame = Clock.Frame;
            field = value;
        }
    }

    /// <summary>Told of every command that the panel handles.</summary>
    public OperateChangeDelegate? operateDelegate { get; set; }

    /// <summary>The control that a confirm would press now, or null while the panel takes no commands.</summary>
    public UiControl? Pointed => TakesCommands && panelAssign.Count == 0 ? Current : null;

    /// <summary>Presses reach this panel now: it is on, shown, and no box stands in front of it.</summary>
    public bool TakesCommands => IsInCharge && Entity.ActiveInHierarchy && !IsUnderMessageBox;

    private bool IsInCharge => Enable && assignParent is not { Enable: false };
    private UiControl? Current => (uint)m_pointerId < panelButton.Count ? panelButton[m_pointerId] : null;
    private bool IsUnderMessageBox => UIManager.GetUI<PopWindow>() is { } box && !Entity.IsInside(box.Entity);

    public virtual void OnInit()
    {
        for (var i = 0; i < panelButton.Count; i++)
            panelButton[i].Entity.GetOrAdd<UIMouseOver>().AssignMaster(this, i);
        panelAssign.ForEach(static panel => panel.OnInit());
    }

    public virtual void OnShow()
    {
        Enable = true;
        PreSetMouseAssign();
        ResetMousePointer();
        EventMgr.AddListener<Entity, int>(GlobalDef.ui_onPointer, OnMousePointer);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    /// <summary>For a derived panel to prepare its controls before they are first drawn.</summary>
    public virtual void PreSetMouseAssign() { }

    public virtual void OnHide()
    {
        Suspend();
        EventMgr.RemoveListener(this);
    }

    /// <summary>Stops taking commands and takes its pointer frame away, until <see cref="Enable"/> is set again.</summary>
    public void Suspend()
    {
        Enable = false;
        TakeFrameAway();
    }

    /// <summary>
    /// Also the frames of its sub-panels: each stays on, but out of charge while this one is off, and draws its frame again
    /// once this one is back.
    /// </summary>
    private void TakeFrameAway()
    {
        foreach (var control in panelButton)
            control.Get<UIMouseOver>()?.ResetBackground();
        foreach (var panel in panelAssign)
            panel.TakeFrameAway();
    }

    public virtual void OnStop() => panelAssign.ForEach(static panel => panel.OnStop());

    public virtual void OperateChange(OperateSource state, string operateCode) => operateDelegate?.Invoke(state, operateCode);

    public void OperateChange(string e, OperateSource state, string operateCode)
    {
        if (!TakesCommands)
            return;

        if (operateCode == OperateCode.Confirm)
        {
            // The press that brought this panel up is still going round the listeners.
            if (unfocused || enabledInFrame == Clock.Frame)
                return;
            if (state == OperateSource.Joystick || (state == OperateSource.Keycode && !Runtime.Get<Devices>().WasPressed(MouseButton.Left)))
                ClickBtn();
        }

        // Letting go of a key moves nothing: the pointer may still go back to where the player left it.
        if (operateCode is not (OperateCode.None or OperateCode.ConfirmUp))
            detour.From = detour.To;

        var page = EnableWeaponFront ? StepOf(operateCode, OperateCode.WeaponBack, OperateCode.WeaponFront) : 0;
        if (EnableWeaponFront)
            ChangePointerId(page, 0);
        else
            Steer(operateCode);

        ResetMousePointer();
        OperateChange(state, operateCode);
        if (page != 0)
            ClickBtn();
    }

    public void OnMousePointer(string e, Entity go, int id)
    {
        // The click that set this panel up anew, as a box that takes the place of another, tells of a control of the last one.
        if (go != Entity || enabledInFrame == Clock.Frame)
            return;

        m_pointerId = id;
        ResetMousePointer();
    }

    /// <param name="mouseOver">Given when the step is to count as one, whatever the row counts say.</param>
    public void ChangePointerId(int dir, int dirY, UIMouseOver? mouseOver = null)
    {
        var item = mouseOver == null ? Current?.Get<UIMouseOver>() : null;
        var step = EnableTwoVertical && dirY != 0 ? dirY * ((dirY < 0 ? item?.rowUpCount : item?.rowDownCount) ?? 1)
            : EnableTwoHorizontal ? dir * ((dir < 0 ? item?.rowLeftCount : item?.rowRightCount) ?? 1)
            : dir;
        if (step == 0 || FirstUsable(m_pointerId + step, Math.Sign(step)) is not { } next || next == m_pointerId)
            return;

        m_pointerId = next;
        UiSounds.Close();
        Current!.Entity.GetInParents<UiScrollView>()?.Reveal(Current.UiRect);
    }

    /// <summary>Puts the pointer on that control, as if the player had moved it there.</summary>
    public void PointAt(int index)
    {
        m_pointerId = index;
        detour = (index, index);
        ResetMousePointer();
    }

    /// <summary>Draws the highlight and the prompt where the pointer is.</summary>
    public void ResetMousePointer()
    {
        if (!IsInCharge || panelAssign.Count > 0)
            return;

        var current = Current;
        foreach (var control in panelButton)
            control.Get<UIMouseOver>()?.OnPointer(control == current && control.IsInteractable);
        PlacePrompt(current != null && (ignoreInteractable || current.IsInteractable) ? current : null);
    }

    public void ClickBtn()
    {
        if (Current is { } control && IsUsable(control))
            control.Click();
    }

    protected override void Enabled() => unfocused = false;

    protected override void ApplicationPaused(bool paused) => unfocused = paused;

    /// <summary>
    /// Controls come and go while a panel is up. The pointer gives way from one that went, and until the player moves it
    /// returns to the first that comes back.
    /// </summary>
    protected override void LateTick()
    {
        if (!IsInCharge)
            return;

        var wanted = m_pointerId == detour.To ? detour.From : m_pointerId;
        m_pointerId = FirstUsable(wanted, 1) ?? m_pointerId;
        detour = (wanted, m_pointerId);
        ResetMousePointer();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private static bool IsUsable(UiControl control) => control is { Entity.ActiveInHierarchy: true, IsInteractable: true };

    private static int StepOf(string code, string backwards, string forwards) => code == backwards ? -1 : code == forwards ? 1 : 0;

    private void Steer(string code)
    {
        var across = StepOf(code, OperateCode.MoveLeftX, OperateCode.MoveRightX);
        var down = StepOf(code, OperateCode.MoveUpY, OperateCode.MoveDownY);
        if (across != 0 && (isVertical || EnableTwoVertical) && Current is UiSlider slider && IsUsable(slider))
            slider.Fraction += across * SliderStep;
        else
            ChangePointerId(isVertical ? down : across, EnableTwoVertical ? down : 0);
    }

    /// <summary>Looks once round the list.</summary>
    private int? FirstUsable(int from, int direction)
    {
        var count = panelButton.Count;
        for (var tried = 0; tried < count; tried++)
        {
            var index = ((from + tried * direction) % count + count) % count;
            if (IsUsable(panelButton[index]))
                return index;
        }

        return null;
    }

    private void PlacePrompt(UiControl? control)
    {
        m_controllerNote?.Active = control != null && !CoreRoot.gameMgr.isKeyInput;
        if (m_controllerNote == null || control == null)
            return;

        m_controllerNote.SetParent(control.Entity, keepWorldPose: false);
        m_controllerNote.UiRect.AnchoredPosition =
            (control.Get<UIMouseOver>()?.PromptOffset ?? Vec2.Zero) + control.UiRect.Size * new Vec2(0.5f, -0.5f);
    }
}
