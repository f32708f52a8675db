namespace Game.Ai.Enemies;

/// <summary>What an enemy does while it has no target.</summary>
public enum PatrolType
{
    /// <summary>Stands at its post.</summary>
    FixedPos,

    /// <summary>Stands at its post and turns through the four main directions.</summary>
    FixedPosVarDir,

    /// <summary>Roams around its post.</summary>
    RangePatrol,

    /// <summary>Walks the points of its path.</summary>
    MultiPointPatrol,
}
