namespace Game.Ui.MainMenu;

/// <summary>Gives a chapter's view its title picture in the current language.</summary>
public class ChapterItem : Component
{
    public Sprite? _titleSprite_CN, _titleSprite_EN;

    public Sprite? titleSprite => Languages.Pick(_titleSprite_CN, _titleSprite_EN);

    public void ShowTitle()
    {
        if (titleSprite != null)
            Entity.Find("ChapterTitle")?.Get<UiImage>()?.Sprite = titleSprite;
    }

    protected override void Enabled() => ShowTitle();
}
