namespace Game.Bosses.Records;

/// <summary>The numbers of one boss attack. The skills bosses play are sequences; these records only carry data.</summary>
public class Skill
{
    public BossAttackType bossAttackType;
    public float ratio;
    public string? compareConditional;
    public float startDistance;
    public string platform = "";
    public float preTime, backTime;

    public Skill() { }

    protected Skill(string? compareConditional, float startDistance, string platform = "") =>
        (this.compareConditional, this.startDistance, this.platform) = (compareConditional, startDistance, platform);
}
