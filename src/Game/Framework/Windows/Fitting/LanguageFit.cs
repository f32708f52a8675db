/*
 * Switches paired entities on and off by the game's language. Enabled calls OnLanguage, which
 * walks gameobjectBothInfos and reads Languages.IsChinese afresh. Nothing here listens for a
 * change of language, so while the component stays enabled a caller has to run OnLanguage itself.
 */
namespace Game.Framework.Windows.Fitting;

/// <summary>Shows one of each pair of language twins whenever it is enabled. The other lists are only notes.</summary>
public sealed class LanguageFit : Component
{
    public List<UiObjectInfo> UIObjectInfos = [];
    public List<mouseAssignInfo> uiMouseAssigns = [];
    public List<textInfo> textInfos = [];
    public List<textIDInfo> textIDInfos = [];
    public List<imgInfo> imgInfos = [];
    public List<scaleInfo> scaleInfos = [];
    public List<mouseOverPosInfo> mouseOverPosInfos = [];
    /// <summary>
    /// The one list that OnLanguage reads; entries in the others have no effect here.
    /// </summary>
    public List<gameobjectBothInfo> gameobjectBothInfos = [];

    public void OnLanguage()
    {
        foreach (var twins in gameobjectBothInfos)
        {
            // In Chinese the first twin becomes active and the second inactive, otherwise the
            // reverse. A null twin is skipped, so an entry may hold just one entity for a single
            // language.
            twins.cn_gameObject?.Active = Languages.IsChinese;
            twins.en_gameObject?.Active = !Languages.IsChinese;
        }
    }

    protected override void Enabled() => OnLanguage();

    public sealed class UiObjectInfo
    {
        public UiRect? UIObject;
        public Vec2 cn_anchoredPosition, cn_size, cn_offsetMin, cn_offsetMax;
        public Vec2 en_anchoredPosition, en_size, en_offsetMin, en_offsetMax;
    }

    public sealed class mouseAssignInfo
    {
        public UIMouseAssign? MouseAssign;
        public bool cn_vertical, en_vertical;
    }

    public sealed class textInfo
    {
        public UiText? text;
        public string cn_text = "", en_text = "";
    }

    public sealed class textIDInfo
    {
        public UiText? text;
        public string id = "";
    }

    public sealed class imgInfo
    {
        public UiImage? image;
        public Sprite? cn_sprite, en_sprite;
    }

    public sealed class scaleInfo
    {
        public Entity? go;
        public Vec3 cn_localScale, en_localScale;
    }

    public sealed class mouseOverPosInfo
    {
        public UIMouseOver? MouseOver;
        public Vec2 cn_move, en_move;
    }

    /// <summary>
    /// The twins are set independently, so they should be separate entities: with the same one in
    /// both fields, the English assignment would win.
    /// </summary>
    public sealed class gameobjectBothInfo
    {
        public Entity? cn_gameObject, en_gameObject;
    }
}
