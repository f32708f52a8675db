namespace Game.Bosses;

/// <summary>The bus events of boss fights.</summary>
public static class BossEvents
{
    public const string Activate = "ACTIVE_BOSS";

    /// <summary>Followed by the number of the phase or round that begins.</summary>
    public const string Phase = "bossPhase";

    public const string Die = "bossDie";

    /// <summary>Stops whatever is still shooting, and makes the player invincible until the next dialog ends.</summary>
    public const string Clear = "bossClear";

    public const string ReboundPlayer = "bossReboundPlayer";
    public const string Ward = "AddDefenseNormalAttack";
    public const string StoryIn = "audioNotFirstDirectIn";
    public const string StoryOut = "audioNotFirstDirectOut";
    public const string SwitchBackground = "BackGroundSwitch";

    public static void CompleteAchievement() => GlobalFunctions.CompeleteAchievement("KillBoss", CoreRoot.gameMgr.GetCurSceneName());

    public static void AnnounceVictory()
    {
        CompleteAchievement();
        EventMgr.TriggerEvent(Die);
    }
}
