namespace Game.Framework.Windows.Fitting;

/// <summary>Gives a sprite with lettering on it the picture of the game's language.</summary>
public sealed class SpriteLangFit : Component
{
    public Sprite? sprite_cn, sprite_en;

    private SpriteRenderer? _SpriteRenderer;

    protected override void Created() => _SpriteRenderer = Get<SpriteRenderer>();

    protected override void Enabled() => _SpriteRenderer?.Sprite = Languages.Pick(sprite_cn, sprite_en);
}
