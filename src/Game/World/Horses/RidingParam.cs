namespace Game.World.Horses;

/// <summary>One kind of horse.</summary>
public struct RidingParam
{
    public int id;
    public string skinName;

    /// <summary>Full steering accelerates the horse by the inverse of this, in units a second each second.</summary>
    public float rigidyBodyMass;

    /// <summary>Speed lost each second.</summary>
    public float ridingReduceSpeed;

    /// <summary>Added to the player's walking speed.</summary>
    public float horseOffsetSpeed;
}
