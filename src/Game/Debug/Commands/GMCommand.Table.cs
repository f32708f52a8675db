/*
 * Fills the command table that the rest of the class searches and runs. RegisterAllCommandObjects
 * empties it and declares the commands anew; Declare finds each method by reflection and appends
 * it to the list under its name, and OnGame is the short form for methods of GameMgr. Init has to
 * run this before a typed line can find anything.
 */
namespace Game.Debug.Commands;

// Every console command, in the order in which the console lists them.
public static partial class GMCommand
{
    /// <summary>
    /// Looked up as an object's name only when a command runs, so a name that does not match shows
    /// up then and not at registration.
    /// </summary>
    private const string Managers = "Game";
    private const string ConsolePanel = "Order";

    public static void RegisterAllCommandObjects()
    {
        // Without this a second Init would append each command to its list again.
        s_commandDict.Clear();
        Declare<PlayerController>(new("ShadowFull", "shadow add 100", PlayerTarget), nameof(PlayerController.ShadowFull));
        Declare<WeaponController>(new("weaponall", "weaponall", PlayerTarget), nameof(WeaponController.GMAddWeapon));
        Declare<WeaponController>(new("weapon", "weapon 1", PlayerTarget), nameof(WeaponController.GMAddWeapon), typeof(int));
        Declare<AchievementMgr>(new("ClearAData", "ClearAData", Managers), nameof(AchievementMgr.ClearAllAchievementData));
        Declare<AchievementMgr>(
            new("ach", "ach [done, trigger, remove] bossKilled1", Managers),
            nameof(AchievementMgr.GMAchDone), typeof(string), typeof(string));
        Declare<AchievementMgr>(new("AchShow", "AchTrigger bossKilled1", Managers), nameof(AchievementMgr.GMAchShow));
        Declare<GMCommandUI>(new("test", "test function", ConsolePanel), nameof(GMCommandUI.Test), typeof(Vec3));
        Declare<GMCommandUI>(new("test2", "test2 function", ConsolePanel), nameof(GMCommandUI.Test2), typeof(float));
        OnGame("crash", "crash", nameof(GameMgr.CreateCrash));
        OnGame("Bug", "Bug", nameof(GameMgr.CreateBug));
        // The overload with a word has to stand before the bare one. "Jump L1_1_1" fits here, but
        // the bare overload would accept it too, since words left over are ignored, and the scene
        // name would be lost.
        OnGame("Jump", "Jump L1_1_1", nameof(GameMgr.GMEnterNextScene), typeof(string));
        OnGame("Jump", "Jump nextScene", nameof(GameMgr.GMEnterNextScene));
        OnGame("KillBoth1", "KillBoth 1(boss先死)", nameof(GameMgr.GMKillBoth1));
        OnGame("KillBoth0", "KillBoth 0(player先死)", nameof(GameMgr.GMKillBoth0));
        OnGame("ClearAllData", "Clear AllData", nameof(GameMgr.GMClearAllData));
        OnGame("ClearHardData", "Clear HardData", nameof(GameMgr.GMClearHardData));
        OnGame("ClearLodingAnim", "Clear LodingAnim", nameof(GameMgr.GMClearLoadingAnim));
        OnGame("OpenDaoshenData", "OpenDaoshenData", nameof(GameMgr.GM_OpenDataShenData));
        OnGame("OpenAllGather", "OpenAllGather", nameof(GameMgr.GM_OpenAllGather));
        OnGame("OpenAllAchData", "OpenAllAchData", nameof(GameMgr.GM_OpenAllAchData));
        OnGame("OpenAllLevel", "OpenAllLevel", nameof(GameMgr.GM_OpenAllLevelData));
        OnGame("ClearGather", "ClearGather", nameof(GameMgr.ClearGatherData));
        OnGame("Hide Version", "Hide Version", nameof(GameMgr.GMHideVersionCheck));
        Declare<VantleController>(new("forceExit", "forceExit", "Orvex"), nameof(VantleController.GMForceExit));
    }

    /// <summary>Registers the public method of that name and those parameters; commands of one name are tried in this order.</summary>
    public static void Declare<T>(CommandItem item, string method, params Type[] parameters)
    {
        // The parameter types choose among overloads, as with weapon and weaponall. A method that
        // is missing or not public stops the registration here, before anyone types the command.
        var bound = typeof(T).GetMethod(method, parameters) ?? throw new MissingMethodException(typeof(T).Name, method);
        // TryAdd leaves an existing list alone, so a namesake joins it and the name keeps its
        // first place in the listing.
        s_commandDict.TryAdd(item.commandName, []);
        s_commandDict[item.commandName].Add(new GMCommandObject(item.commandName, bound, item.commandDescribe, item.gameObjectName));
    }

    private static void OnGame(string name, string help, string method, params Type[] parameters) =>
        Declare<GameMgr>(new(name, help, Managers), method, parameters);
}
