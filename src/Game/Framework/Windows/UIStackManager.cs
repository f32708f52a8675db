/*
 * Keeps one list per layer with the newest window last, so that the latest can be found and
 * closed. UIManager adds a window while opening it, and takes it out after its exit animation, if
 * one is played.
 */
namespace Game.Framework.Windows;

/// <summary>Remembers the order in which the windows of each layer were opened. The GameUI layer has no such order.</summary>
public sealed class UIStackManager : Component
{
    public readonly List<UIWindowBase> m_normalStack = [], m_fixedStack = [], m_popupStack = [];
    public readonly List<UIWindowBase> m_topBarStack = [], m_upperStack = [], m_gmStack = [];

    public void OnUIOpen(UIWindowBase ui) => StackOf(ui.m_UIType)?.Add(ui);

    /// <summary>
    /// The window's m_UIType must be the same as when it opened, or another list is searched and it
    /// stays in the old one.
    /// </summary>
    public void OnUIClose(UIWindowBase ui) => StackOf(ui.m_UIType)?.Remove(ui);

    public UIWindowBase? GetLastUI(UIType uiType) =>
        (StackOf(uiType) ?? throw new InvalidOperationException("CloseLastUIWindow does not support GameUI")).LastOrDefault();

    public void CloseLastUIWindow(UIType uiType)
    {
        if (GetLastUI(uiType) is { } ui)
            UIManager.CloseUIWindow(ui);
    }

    private List<UIWindowBase>? StackOf(UIType layer) => layer switch
    {
        UIType.Fixed => m_fixedStack,
        UIType.Normal => m_normalStack,
        UIType.TopBar => m_topBarStack,
        UIType.Upper => m_upperStack,
        UIType.PopUp => m_popupStack,
        UIType.GM => m_gmStack,
        _ => null,
    };
}
