namespace Game.Framework.Windows.Fitting;

/// <summary>Notes an image's place and picture by language. It changes nothing in play.</summary>
public sealed class ImageSizeFit : Component
{
    public Vec2 cn_anchoredPosition, cn_size, cn_offsetMin, cn_offsetMax;
    public Vec2 en_anchoredPosition, en_size, en_offsetMin, en_offsetMax;
    public Sprite? Sprite_CN, Sprite_EN;

    public UiImage? _image { get; private set; }

    protected override void Created() => _image = Get<UiImage>();
}
