namespace Game.Combat.Skills;

/// <summary>A skill id and the names of the sequences that make up the skill, played one after another.</summary>
public class SkillPlayDict
{
    public int id;
    public List<string> oneSkillPlay = [];
}
