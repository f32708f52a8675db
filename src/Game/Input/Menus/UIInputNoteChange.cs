/*
 * Sets a prompt's text to match the input device in use: Enabled applies the current one, and from
 * then until Disabled each operateChange event calls OperateChange.
 */
namespace Game.Input.Menus;

/// <summary>Words a prompt for the keyboard or for the pad, whichever was used last.</summary>
public sealed class UIInputNoteChange : Component
{
    public bool isText;
    public string keyText = "", controllerText = "";

    private Entity? m_controllerNote, m_keyNote;

    public void OperateChange(string e, OperateSource state, string code)
    {
        // Any source but Keycode gets the controller's text.
        if (isText)
            Get<UiText>()?.Text = state == OperateSource.Keycode ? keyText : controllerText;
        m_controllerNote?.Active = false;
        m_keyNote?.Active = m_keyNote.Layer == LayerDef.uiLayer;
    }

    /// <summary>
    /// Either child may be null, hence the null checks in OperateChange.
    /// </summary>
    protected override void Created() => (m_controllerNote, m_keyNote) = (Entity.Find("controller"), Entity.Find("key"));

    protected override void Enabled()
    {
        var source = CoreRoot.gameMgr.isKeyInput ? OperateSource.Keycode : OperateSource.Joystick;
        // Called directly because the prompt may have missed changes while disabled, and would
        // keep its old words until the next event.
        OperateChange(GlobalDef.operateChange, source, OperateCode.None);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    protected override void Disabled() => EventMgr.RemoveListener(this);
}
