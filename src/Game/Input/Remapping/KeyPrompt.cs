namespace Game.Input.Remapping;

/// <summary>Keeps the label at or below its entity showing what works an action right now, on the device that was used last.</summary>
public sealed class KeyPrompt : Component
{
    /// <summary>One of the actions that can be remapped.</summary>
    public string? action;

    /// <summary>Fixed names, for an action that cannot.</summary>
    public string key = "", pad = "";

    private UiText? label;

    protected override void Enabled()
    {
        label = Entity.GetInChildren<UiText>();
        LateTick();
    }

    protected override void LateTick() =>
        label?.Text = action != null ? CoreRoot.sceneMgr.GetActionKey(action) : CoreRoot.gameMgr.isKeyInput ? key : pad;
}
