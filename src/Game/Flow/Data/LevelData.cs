namespace Game.Flow.Data;

/// <summary>A data asset that names a level.</summary>
public class LevelData
{
    public string level = "";
}
