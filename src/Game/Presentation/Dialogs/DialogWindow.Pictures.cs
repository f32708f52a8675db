namespace Game.Presentation.Dialogs;

// The two portrait slots that speakers take in turn, and the comics behind them.
public partial class DialogWindow
{
    /// <summary>The strip at the bottom of the comic panel that stays free for the text.</summary>
    private const float TextStripHeight = 234;
    private const float PanTime = 10;

    /// <summary>A comic whose aspect is this near to its area's is simply stretched to fit.</summary>
    private const float AspectTolerance = 0.1f;

    public UiImage firstImage = null!;
    public UiImage secondImage = null!;
    public UiImage firstEmotion = null!;
    public UiImage secondEmotion = null!;
    public UiRect comicPanel = null!;
    public UiImage comicImage = null!;

    /// <summary>Where the speaker's portrait stands.</summary>
    public Vec2 imageBasePos = new(221, -12);

    /// <summary>Where portraits come from and go to.</summary>
    public Vec2 imageFromPos = new(584, -12);

    /// <summary>The next new speaker takes the first slot.</summary>
    private bool isFirstImg = true;
    private string lastCharID = "";

    private (UiImage Portrait, UiImage Badge) Slot(bool first) => first ? (firstImage, firstEmotion) : (secondImage, secondEmotion);

    private void ResetPortraits()
    {
        isFirstImg = true;
        lastCharID = "";
        foreach (var image in (ReadOnlySpan<UiImage>)[firstImage, secondImage, firstEmotion, secondEmotion])
        {
            image.Entity.KillTweens();
            image.Color = Color.White.WithAlpha(0);
        }

        firstImage.Entity.Active = secondImage.Entity.Active = true;
        firstImage.UiRect.AnchoredPosition = secondImage.UiRect.AnchoredPosition = imageFromPos;
    }

    private void showImage(string charId, string emotion, bool isFirstShow)
    {
        if (charId != lastCharID)
        {
            lastCharID = charId;
            var entering = Slot(isFirstImg);
            entering.Portrait.Sprite = Dialogs.GetHeadIcon(charId);
            entering.Portrait.Entity.Active = entering.Portrait.Sprite is not null;
            Slide(entering, imageBasePos, 1);
            if (!isFirstShow)
                Slide(Slot(!isFirstImg), imageFromPos, 0);
            isFirstImg = !isFirstImg;
        }

        updateEmotion(Slot(!isFirstImg).Badge, charId, emotion);
    }

    private static void Slide((UiImage Portrait, UiImage Badge) slot, Vec2 position, float alpha)
    {
        Fade(slot.Portrait, alpha);
        Fade(slot.Badge, alpha);
        slot.Portrait.UiRect.KillTweens();
        slot.Portrait.UiRect.TweenAnchoredPosition(position, FadeTime);
    }

    private static void updateEmotion(UiImage image, string charId, string emotion)
    {
        var badge = Dialogs.GetEmotionData(charId, emotion);
        image.Entity.Active = badge is not null;
        if (badge is null)
            return;

        image.Sprite = Dialogs.GetEmotionIcon(badge);
        image.UiRect.AnchoredPosition = badge.emotionPos;
    }

    private void OnDialogStartEnd(string eventId, bool started)
    {
        if (started)
            comicImage.Entity.Active = false;
    }

    private void ShowComic(DialogContent content)
    {
        if (content.comicName == DialogLibrary.EndOfComic)
        {
            FadeOutComic();
        }
        // A name with no picture changes nothing: emptying the image would leave a blank card where the last comic was.
        else if (content.comicName.Length > 0 && Dialogs.GetComicSprite(content.comicName) is { } picture)
        {
            comicImage.Sprite = picture;
            comicImage.Color = Color.White.WithAlpha(0);
            comicImage.Entity.Active = true;
            Fade(comicImage, 1);
            FitComic(picture.Size.X / picture.Size.Y, content);
        }
    }

    private void FadeOutComic() => Fade(comicImage, 0).OnComplete(() => comicImage.Entity.Active = false);

    /// <summary>
    /// Makes the comic cover its area, and pans across what does not fit if the line asks for that. Without a direction it is
    /// centred, not left where the last comic's pan stopped, which would show an edge of the new picture and none of its middle.
    /// </summary>
    private void FitComic(float aspect, DialogContent content)
    {
        var area = new Vec2(comicPanel.Width, comicPanel.Height - TextStripHeight);
        var widerBy = aspect - area.X / area.Y;
        var size = MathF.Abs(widerBy) < AspectTolerance ? area
            : widerBy > 0 ? new Vec2(area.Y * aspect, area.Y)
            : new Vec2(area.X, area.X / aspect);
        var direction = new Vec2(-PanSign(content.comicHorizontal, "left"), PanSign(content.comicVectical, "up"));
        var start = (size - area) / 2 * direction;
        var center = new Vec2(0, TextStripHeight / 2);

        var rect = comicImage.UiRect;
        rect.KillTweens();
        rect.SizeDelta = size;
        rect.AnchoredPosition = center + start;
        rect.TweenAnchoredPosition(center - start, PanTime).Eased(Ease.Linear);

        static float PanSign(string asked, string named) => asked.Length == 0 ? 0 : asked == named ? 1 : -1;
    }
}
