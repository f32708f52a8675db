/*
 * SetLayer parents a window under the layer for its m_UIType in the chosen UICameraData and resets
 * its scale and size. GameUI windows keep their own anchors, while the others are stretched over
 * the layer and placed last among its children. Created only checks the configured sets and logs
 * gaps.
 */
namespace Game.Framework.Windows;

/// <summary>Puts windows into their layers.</summary>
public sealed class UILayerManager : Component
{
    public List<UICameraData> UICameraList = [];

    /// <summary>
    /// An empty key means the first set in the list, whatever its m_key, so the order of
    /// UICameraList matters. An unknown key throws.
    /// </summary>
    public UICameraData GetUICameraDataByKey(string? key) => string.IsNullOrEmpty(key)
        ? UICameraList.FirstOrDefault() ?? throw new InvalidOperationException("UICameraList is null ! " + key)
        : UICameraList.Find(data => data.m_key == key) ?? throw new InvalidOperationException("Dont Find UILayerData by " + key);

    public void SetLayer(UIWindowBase ui, string? cameraKey = null)
    {
        var (entity, rect) = (ui.Entity, ui.RectTransform);
        // A null argument falls back to the window's own cameraKey; an empty one does not, and so
        // selects the first set.
        entity.SetParent(GetUICameraDataByKey(cameraKey ?? ui.cameraKey).ParentOf(ui.m_UIType), keepWorldPose: false);
        entity.LocalScale = Vec3.One;
        rect.SizeDelta = Vec2.Zero;
        if (ui.m_UIType == UIType.GameUI)
        {
            entity.LocalPosition = entity.LocalPosition.WithZ(0);
            return;
        }

        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (Vec2.Zero, Vec2.One, Vec2.Zero);
        entity.LocalPosition = entity.LocalPosition.WithZ(ui.m_PosZ);
        entity.SiblingIndex = int.MaxValue;
    }

    protected override void Created()
    {
        foreach (var (index, data) in UICameraList.Index())
        {
            Require(data.m_root, "Root is null! ");
            Require(data.m_camera, "Camera is null! ");
            Require(data.m_GameUILayerParent, "GameUILayerParent is null!");
            Require(data.m_FixedLayerParent, "FixedLayerParent is null!");
            Require(data.m_NormalLayerParent, "NormalLayerParent is null!");
            Require(data.m_TopbarLayerParent, "TopbarLayerParent is null!");
            Require(data.m_UpperParent, "m_UpperParent is null!");
            Require(data.m_PopUpLayerParent, "popUpLayerParent is null!");
            Require(data.m_GMLayerParent, "GMLayerParent is null!");

            void Require(SceneObject? member, string complaint)
            {
                // Logged rather than thrown, so one pass reports the gaps of each set with its key
                // and index.
                if (member == null)
                    Log.Error($"UILayerManager :{complaint} key : {data.m_key} index : {index}");
            }
        }
    }
}
