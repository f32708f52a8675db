namespace Game.Ui.Achievements;

/// <summary>The banner that announces a completed achievement, in the Chinese layout.</summary>
public class AchievementPopup : AchievementPopup_en
{
    /// <summary>The flourishes for an ordinary and for a secret achievement.</summary>
    public Entity? fxRoot1, fxRoot2;

    public UiImage? render1;

    protected override void Announce(AchievementMgr.AchievementData achievement, Sprite? picture)
    {
        base.Announce(achievement, picture);
        fxRoot1.SetShown(!achievement.hidden);
        fxRoot2.SetShown(achievement.hidden);
        render1?.Sprite = picture;
    }
}
