namespace Game.Player;

/// <summary>The feats that are announced for scoring.</summary>
public enum ScoreType
{
    NormalKill = 0,
    RemoteKill = 1,
    ComboKill = 5,

    /// <summary>A blade clash.</summary>
    FightKnife = 7,
    UseShadowModel = 9,
}
