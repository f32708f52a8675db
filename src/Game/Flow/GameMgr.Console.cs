namespace Game.Flow;

// What the debug console does to the game.
public partial class GameMgr
{
    private const int LevelCount = 30;
    private const int TopRank = 3;
    private const string EveryFragment = "1|1,2,3,4&2|1,2,3,4&3|1,2,3,4&4|1,2,3,4&5|1,2,3,4&6|1,2,3,4";

    public void GMEnterNextScene() => EnterSceneSync();

    public void GMEnterNextScene(string sceneName) => EnterSceneSync(sceneName);

    public void GM_OpenAllAchData() => CoreRoot.achievementMgr.OpenAllAchData();

    /// <summary>Reports every level as passed with the top rank.</summary>
    public void GM_OpenDataShenData()
    {
        for (var level = 0; level < LevelCount; level++)
            EventMgr.TriggerEvent(
                AchievementDef.LevelParams, new AchievementDef.PassLevelParams { levelId = $"{level}", levelRank = TopRank });
    }

    public void GM_OpenAllGather()
    {
        Store("GatherData", EveryFragment);
        CoreRoot.gatherMgr.LoadLocalGatherData();
    }

    public void ClearGatherData()
    {
        CoreRoot.gatherMgr.ClearLocalData();
        CoreRoot.gatherMgr.SaveGatherData();
    }

    /// <summary>Locks hard mode again and puts the player back before the last boss.</summary>
    public void GMClearHardData()
    {
        if (!IsHardMode)
            return;

        SetSelectHardMode(false);
        IsHardMode = false;
        Store("HardMode", false);
        StoreLevel("L6-5-1");
    }

    /// <summary>Makes the intro, the controller tip and the rating prompt due again.</summary>
    public void GMClearLoadingAnim()
    {
        IsLoadingStartAnim = Forget(nameof(IsLoadingStartAnim), IsLoadingStartAnim);
        IsLoadingControllerTip = Forget(nameof(IsLoadingControllerTip), IsLoadingControllerTip);
        IsPopEvalution = Forget(nameof(IsPopEvalution), IsPopEvalution);

        static bool Forget(string key, bool seen)
        {
            if (seen)
                StoredSettings.Set(key, 0);
            return false;
        }
    }

    public void GMHideVersionCheck() => UIManager.GetUI<MainMenuWindow>()?.GMHideVersionCheck();

    public void GMKillBoth0() => GMKillBoth(0);

    public void GMKillBoth1() => GMKillBoth(1);

    /// <summary>Strikes the player and every boss in one frame: with 1 the bosses first, with 0 the player.</summary>
    public void GMKillBoth(int index)
    {
        var player = CoreRoot.sceneMgr.GetPlayerActor() ?? throw new InvalidOperationException("There is no player.");
        player.life = 1;
        var bosses = Stage.FindAll<BossActor>();
        if (bosses.Count == 0)
            return;

        // The striker is made only once there is a boss to strike, so a command that finds none leaves nothing in the scene.
        var damage = new Entity("damage") { Layer = LayerDef.damageTerrainLayer };
        if (index == 0)
            bosses.ForEach(static boss => boss.ActorBuff.RemoveAllBuff());

        List<CharacterActor> victims = index == 0 ? [player, .. bosses] : [.. bosses, player];
        foreach (var victim in victims)
        {
            if (index != 0 && victim is BossActor boss)
                boss.ActorBuff.RemoveAllBuff();
            AttackComputerSystem.SimpleComputerAttack(new HitInfo().Refill(damage, victim.Entity, HitEffect.Damage));
        }
    }

    /// <summary>Ends the process on the spot, as a native fault would.</summary>
    public void CreateCrash() => Environment.FailFast("The debug console asked for a crash.");

    /// <summary>
    /// Logs a line of each kind, then fails unless the scene has an object "cc" to nudge. Bodies here move in the plane only, so
    /// "cc" is stepped one unit back in depth where a body in space would be given that speed.
    /// </summary>
    public void CreateBug()
    {
        Log.Error("Bug_error");
        Log.Warning("Bug_warning");
        Log.Info("Bug_log");
        (Stage.Find("cc") ?? throw new InvalidOperationException("There is no object \"cc\".")).Position += Vec3.Back;
    }
}
