namespace Game.Bosses.Records;

/// <summary>The name of a skill state and its weight in a draw.</summary>
public class SkillRatio
{
    public string skillName = "";
    public float ratio;

    /// <summary>Draws a name, in tenths of the whole weight; null when no entry has any.</summary>
    public static string? Draw(IReadOnlyList<SkillRatio> choices)
    {
        if (choices.Count == 0)
        {
            Log.Error("剑Boss 技能不全");
            return null;
        }

        var drawn = Rng.Range(0, 10);
        var sum = choices.Sum(static choice => choice.ratio);
        var total = 0f;
        foreach (var choice in choices)
        {
            total += choice.ratio / sum * 10;
            if (total > drawn)
                return choice.skillName;
        }

        return null;
    }
}
