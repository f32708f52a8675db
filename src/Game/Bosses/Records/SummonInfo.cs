namespace Game.Bosses.Records;

/// <summary>The look and life of a summoned copy of a boss.</summary>
public class SummonInfo
{
    public string? skinName;
    public Color color;
    public int life;
}
