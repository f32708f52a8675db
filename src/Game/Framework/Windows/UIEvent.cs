namespace Game.Framework.Windows;

/// <summary>The steps in a window's life that <see cref="UISystemEvent"/> can report.</summary>
public enum UIEvent
{
    OnOpen,
    OnOpened,
    OnClose,
    OnClosed,
    OnHide,
    OnShow,
    OnInit,
    OnDestroy,
    OnRefresh,
    OnStartEnterAnim,
    OnCompleteEnterAnim,
    OnStartExitAnim,
    OnCompleteExitAnim,
}
