namespace Game.Ai.Senses;

/// <summary>How far each kind of noise carries, in world units.</summary>
public class HearData
{
    public float knifeInWallHear = 5;
    public float deadHear = 5;
    public float breakableHear = 6;
    public float bombHear = 10;
}
