namespace Game.Framework.Windows;

/// <summary>The layer of a window, from back to front.</summary>
public enum UIType
{
    GameUI,
    Fixed,
    Normal,
    TopBar,
    Upper,
    PopUp,
    GM,
}
