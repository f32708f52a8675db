namespace Game.Bosses.Records;

/// <summary>A list of skill records, each at most once.</summary>
public class SkillGroup
{
    public List<Skill> skillGroupList = [];

    public void AddSkill(Skill skill)
    {
        if (!skillGroupList.Contains(skill))
            skillGroupList.Add(skill);
    }
}
