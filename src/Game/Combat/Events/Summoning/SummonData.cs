namespace Game.Combat.Events.Summoning;

/// <summary>The look and the skills of one summoned copy.</summary>
public class SummonData
{
    public Color color;
    public string? skinName;
    public List<SkillGroupData> skillGroup = [];
}
