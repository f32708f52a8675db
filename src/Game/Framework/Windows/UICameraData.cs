/*
 * Holds the scene objects of one layer set and maps a window's UIType to the parent it is placed
 * under; UILayerManager picks the set by m_key.
 */
namespace Game.Framework.Windows;

/// <summary>One set of the seven layers that windows are placed in.</summary>
public sealed class UICameraData
{
    public string m_key = "";
    public Entity? m_root;
    public Camera? m_camera;
    public Entity? m_GameUILayerParent, m_FixedLayerParent, m_NormalLayerParent, m_TopbarLayerParent;
    public Entity? m_UpperParent, m_PopUpLayerParent, m_GMLayerParent;

    /// <summary>
    /// A type without an arm of its own lands in the GM layer.
    /// </summary>
    public Entity? ParentOf(UIType layer) => layer switch
    {
        UIType.GameUI => m_GameUILayerParent,
        UIType.Fixed => m_FixedLayerParent,
        UIType.Normal => m_NormalLayerParent,
        UIType.TopBar => m_TopbarLayerParent,
        UIType.Upper => m_UpperParent,
        UIType.PopUp => m_PopUpLayerParent,
        _ => m_GMLayerParent,
    };
}
