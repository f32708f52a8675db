/*
 * Lets a tester complete, advance or reset achievements by id, or all together, and open their
 * window.
 */
namespace Game.Ui.Achievements;

// What the debug console does to achievements.
public partial class AchievementMgr
{
    public void GMAchDone(string cmd, string id)
    {
        switch (cmd, id)
        {
            // The "all" cases must precede the general ones, which would take "all" for an id.
            case ("done", "all"):
                OpenAllAchData();
                break;
            case ("remove", "all"):
                ClearAllAchievementData();
                break;
            case ("done", _):
                AchievementDone(id);
                break;
            case ("trigger", _) when Unfinished(id) is { } begun:
                AchievementTrigger(id, begun.accomplishCount + 1);
                break;
            // Level lists and used weapons stay, so later progress counts on from them.
            case ("remove", _) when dicAchievements.TryGetValue(id, out var achievement):
                achievement.accomplishCount = 0;
                SaveData();
                break;
        }
    }

    public void GMAchShow() => AchievementWindow.OpenForLanguage();
}
