namespace Game.Flow.Data;

/// <summary>The best time of one level.</summary>
public class LevelPassTimeData
{
    /// <summary>The level's first map, with its "L" or "HL".</summary>
    public string levelName = "";

    /// <summary>Whole seconds of battle time.</summary>
    public int passTime;
}
