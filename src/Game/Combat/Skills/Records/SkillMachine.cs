namespace Game.Combat.Skills;

/// <summary>Holds a reference to a skill configuration; it does nothing itself.</summary>
public class SkillMachine : Component
{
    public Entity? skillConfig;
}
