namespace Game.Ui.Endless;

/// <summary>A kind of monster of the endless mode.</summary>
public class MonsterFactorData
{
    /// <summary>The template's name under "Prefabs/Enemy/".</summary>
    public string prefabStr = "";

    /// <summary>Both the tier it needs and its weight in the draw.</summary>
    public int intensity;

    /// <summary>It always knows where the player is.</summary>
    public bool isPerspective;
}

/// <summary>A spawn tier, which holds while the run's score is below <see cref="score"/>.</summary>
public class MonsterRefreshData
{
    public int score;
    public int intensity;
    public int sceneEnemyMax;
}

/// <summary>A reward that a treasure may offer. Its texts are ids of the text table, or else shown as they stand.</summary>
public class RewardData
{
    public string rewardName = "";
    public string description = "";
    public string useTime = "";

    /// <summary>How many more times it may be granted; 0 or less is without limit.</summary>
    public int appearCount;

    public int buffID;
}
