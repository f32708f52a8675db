namespace Game.Combat.Skills;

/// <summary>The global skill table.</summary>
public class SkillData
{
    public List<SkillSetting> skills = [];
}
