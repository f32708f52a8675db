namespace Game.Ui.Hud;

/// <summary>Names a layout's clock text for whatever drives it.</summary>
public class ClockUI : Component
{
    public UiText? m_ClockText;
}
