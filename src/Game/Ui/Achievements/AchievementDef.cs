/*
 * Names the events that AchievementMgr listens for and the record it judges a passed level by.
 * KillBoss carries a scene name, UseWeapon a weapon number and LevelParams a PassLevelParams; the
 * others carry nothing and each completes one achievement.
 */
namespace Game.Ui.Achievements;

/// <summary>The bus events that feed achievements.</summary>
public static class AchievementDef
{
    /// <summary>
    /// The scene name's second character picks the achievement: "A3" would complete "bossKilled3".
    /// </summary>
    public const string KillBoss = nameof(KillBoss);
    public const string ReboundArrowKillEnemy = nameof(ReboundArrowKillEnemy);
    public const string YiQiHeChen = nameof(YiQiHeChen);
    public const string KillFiveEnemy = nameof(KillFiveEnemy);
    public const string StunFiveEnemy = nameof(StunFiveEnemy);
    public const string WaterTwoEnemy = nameof(WaterTwoEnemy);
    public const string KillOutScreenEnemy = nameof(KillOutScreenEnemy);
    public const string KillBySelf = nameof(KillBySelf);
    public const string KillByFire = nameof(KillByFire);
    public const string WaterDead = nameof(WaterDead);
    public const string KillSelfHorse = nameof(KillSelfHorse);
    public const string UseWeapon = nameof(UseWeapon);
    public const string LevelParams = nameof(LevelParams);

    /// <summary>How a level was passed.</summary>
    public record struct PassLevelParams
    {
        /// <summary>The scene's name without a leading "H".</summary>
        public string levelId;

        public bool isLevelEnd;

        /// <summary>Blade clashes.</summary>
        public int pinDaoCount;

        public bool nonStopSkilling;
        /// <summary>
        /// More than 3 completes an achievement, so 4 is the least that counts.
        /// </summary>
        public int useWeaponCount;

        /// <summary>A rush was made.</summary>
        public bool useFlash;

        public bool useAttack;
        public bool killEnemy;
        public bool pickWeapon;
        public bool ridingHorse;
        /// <summary>
        /// Ranks 0 and 3 each earn a tally, so a rank left unset counts as 0.
        /// </summary>
        public int levelRank;
    }
}
