namespace Game.Ui.Endless;

/// <summary>One card of the reward choice.</summary>
public class UITreasureChoice : Component
{
    public UiText title = null!, desciption = null!, useTime = null!;

    /// <summary>The reward table holds one text for each field, so it names an entry of the text table to have two languages.</summary>
    public static string Translate(string text) =>
        text.StartsWith("UI_", StringComparison.Ordinal) ? CoreRoot.gameTextMgr.GetText(text) : text;

    public void ShowContent(RewardData data, string? des)
    {
        title.Text = Translate(data.rewardName);
        desciption.Text = des ?? Translate(data.description);
        useTime.Text = Translate(data.useTime);
    }
}
