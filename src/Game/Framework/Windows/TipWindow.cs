namespace Game.Framework.Windows;

/// <summary>The banner that says the last enemy has fallen.</summary>
public sealed class TipWindow : UIWindowBase
{
    /// <summary>Called by the end of the banner's own animation.</summary>
    public void CloseAnim()
    {
        if (UIManager.GetIsExits(this))
            UIManager.CloseUIWindow(this);
    }
}
