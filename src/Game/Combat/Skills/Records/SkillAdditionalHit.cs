namespace Game.Combat.Skills;

/// <summary>A follow-up hit of a <see cref="SkillSetting"/>.</summary>
public class SkillAdditionalHit
{
    public string skillName = "", skillAnimationName = "", animTriggerName = "";
    public float castTime = 0.5f, skillDelay = 0.3f;
    public string audioClipName = "";
}
