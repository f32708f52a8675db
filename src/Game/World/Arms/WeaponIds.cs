namespace Game.World.Arms;

/// <summary>The weapons that have rules of their own.</summary>
public static class WeaponIds
{
    /// <summary>The player's own sword, which is never lost.</summary>
    public const int Skarnel = 0;

    /// <summary>Attacks again and again while the input is held.</summary>
    public const int FlyKnife = 2;

    /// <summary>Shows its charge around the player.</summary>
    public const int Flash = 5;

    /// <summary>A rider's pole-arm: every attack on foot is its rush-end attack.</summary>
    public const int DiaoDao = 8;
    public const int GuanDao = 9;

    /// <summary>Guards while the input is held.</summary>
    public const int SunMoon = 13;
}
