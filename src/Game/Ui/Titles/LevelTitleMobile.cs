/*
 * Plays the card as a single timed sequence. ShowInfo sets the texts, makes them transparent over
 * a black background, and then places each fade and the callback at a fixed time counted from the
 * start.
 */
namespace Game.Ui.Titles;

/// <summary>The black title card in front of a level's opening. It runs on unscaled time.</summary>
public class LevelTitleMobile : UIWindowBase
{
    public UiImage selfBG = null!;
    public UiText levelChapter = null!, levelChapterEN = null!, levelName = null!, levelNameEN = null!;

    public void ShowInfo(string ChapterName, string? ChapterNameEN, string stageName, string? stageNameEn, Action? callback)
    {
        (levelChapter.Text, levelName.Text) = (ChapterName, stageName);
        // An empty English name leaves the text that the element already has.
        if (!string.IsNullOrEmpty(ChapterNameEN))
            levelChapterEN.Text = ChapterNameEN;
        if (!string.IsNullOrEmpty(stageNameEn))
            levelNameEN.Text = stageNameEn;
        levelChapter.Alpha = levelChapterEN.Alpha = 0;
        levelName.Color = levelNameEN.Color = Color.White.WithAlpha(0);
        selfBG.Color = Color.Black;

        // A chapter's name comes a second ahead of the stage's.
        var start = ChapterName == "" ? 0 : 1;
        // Fades left from an earlier call would otherwise go on changing the same elements.
        this.KillTweens();
        var card = Tweens.Sequence(this).Unscaled();
        if (start > 0)
            Fade(0, 1, levelChapter, levelChapterEN);
        Fade(start, 1, levelName, levelNameEN);
        Fade(start + 2.5f, 0, levelChapter, levelChapterEN, levelName, levelNameEN);
        Fade(start + 3.5f, 0, selfBG);
        // With a chapter name the background fades from 4.5 to 5.5 and the callback comes at 5,
        // halfway through; without one, everything is a second earlier.
        card.CallAt(start + 4, callback);

        void Fade(float time, float alpha, params UiGraphic[] parts)
        {
            foreach (var part in parts)
                card.At(time, part.TweenAlpha(alpha, 1));
        }
    }

    protected override void Enabled()
    {
        selfBG.Color = Color.Black;
        m_UIType = UIType.Upper;
    }
}
