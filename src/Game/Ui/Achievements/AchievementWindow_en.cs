namespace Game.Ui.Achievements;

/// <summary>The list of achievements in the English layout: rows, scrolled up and down.</summary>
public class AchievementWindow_en : AchievementWindow
{
    protected override (string More, string Less) ScrollCommands => ("MoveUpY", "MoveDownY");
}
