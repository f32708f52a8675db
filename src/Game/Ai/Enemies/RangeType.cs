namespace Game.Ai.Enemies;

/// <summary>The shape of the ground an enemy roams.</summary>
public enum RangeType
{
    Circle,

    /// <summary>An upright box, given by its half-width and half-height.</summary>
    Vector,
}
