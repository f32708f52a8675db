namespace Game.Ui.Achievements;

/// <summary>The banner that announces a completed achievement, in the English layout.</summary>
public class AchievementPopup_en : UIWindowBase
{
    // Over the score the banner rises into the band above the window's panel, clear of its title.
    private const float OverScoreY = -20;

    public Entity m_achievementRoot = null!;
    public UiText? m_achievementText;
    public UiImage? render2, render22;
    private float hudY;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        if (args is not [AchievementMgr.AchievementData achievement, ..])
            return;

        // Most emblems have no lettering: those are drawn once, in the list's sheet.
        Announce(achievement, Assets.TryLoad<Sprite>(LetteredPath(achievement)) ?? AchievementWindow.Emblem(achievement));
        CancelCalls();
        CallLater(HideAchievement, AchievementMgr.showTime);
    }

    /// <summary>Where an emblem with lettering in the current language would be.</summary>
    public static string LetteredPath(AchievementMgr.AchievementData achievement) =>
        Languages.Pick("Ui/achievement/", "Ui/achievement/En/") + achievement.spriteName;

    public void HideAchievement() => m_achievementRoot.Active = false;

    protected virtual void Announce(AchievementMgr.AchievementData achievement, Sprite? picture)
    {
        m_achievementRoot.Active = true;
        m_achievementText?.Text = Languages.Pick(achievement.displayName, achievement.displayName_en);
        render2?.Sprite = picture;
        render22?.Sprite = picture;
    }

    protected override void Created()
    {
        base.Created();
        hudY = m_achievementRoot.UiRect.AnchoredPosition.Y;
        HideAchievement();
    }

    protected override void Tick()
    {
        if (!m_achievementRoot.Active)
            return;
        var rect = m_achievementRoot.UiRect;
        var y = UIManager.IsShow(nameof(ScoreWindow)) ? OverScoreY : hudY;
        if (rect.AnchoredPosition.Y != y)
            rect.AnchoredPosition = new(rect.AnchoredPosition.X, y);
    }
}
