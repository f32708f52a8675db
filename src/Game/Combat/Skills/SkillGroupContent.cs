namespace Game.Combat.Skills;

/// <summary>The skills an actor chooses from in one phase; the first is the one it opens with.</summary>
public class SkillGroupContent
{
    public List<SkillGroupData> skillRandomGroups = [];
}
