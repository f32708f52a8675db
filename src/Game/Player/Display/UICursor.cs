namespace Game.Player.Display;

/// <summary>Shows a mark while the player has the strength for a rush.</summary>
public sealed class UICursor : Component
{
    public SpriteRenderer? m_strengthImg;

    public void StrengthFillMount(string e, bool isOpen, float ratio, bool canRush) => m_strengthImg?.IsEnabled = canRush;

    protected override void Created()
    {
        EventMgr.AddListener<bool, float, bool>(GlobalDef.ui_strengthFillMount, StrengthFillMount);
        m_strengthImg?.IsEnabled = true;
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);
}
