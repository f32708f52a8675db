namespace Game.Framework.Constants;

public static partial class GlobalDef
{
    /// <summary>How a hit was delivered.</summary>
    public enum AttackType
    {
        Melee,
        Remote,
        Terrain,
    }
}
