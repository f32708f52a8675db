namespace Game.Combat.Skills;

/// <summary>One candidate skill of a phase: its weight, and when it may be chosen.</summary>
public class SkillGroupData
{
    public float ratio;

    /// <summary>The target must be at least this far; if negative, at most that far; 0 for anywhere.</summary>
    public float distance;

    /// <summary>The far end of a band that begins at <see cref="distance"/>; 0 for none.</summary>
    public float secondDistance;

    /// <summary>How often the actor may play it in all; 0 for without limit.</summary>
    public int useCount;

    /// <summary>How many choices it sits out after being played.</summary>
    public int coolCount;

    public int skillId;

    private bool startCool;
    private int coolNumber;

    public void EnableCool(bool cool) => startCool = cool;

    public void ReduceCoolCount()
    {
        if (startCool && --coolNumber < 0)
            ResetCoolCount();
    }

    public void ResetCoolCount() => (startCool, coolNumber) = (false, coolCount);

    public int GetCurrentCoolCount() => coolNumber;

    public bool Reaches(float targetDistance) => distance switch
    {
        < 0 => targetDistance <= -distance,
        _ when secondDistance == 0 || distance > secondDistance => targetDistance >= distance,
        _ => targetDistance >= distance && targetDistance <= secondDistance,
    };

    internal SkillGroupData FreshCopy()
    {
        var copy = (SkillGroupData)MemberwiseClone();
        copy.ResetCoolCount();
        return copy;
    }
}
