using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Game.Flow;

/// <summary>Starts the game in a running engine.</summary>
public static class GameLaunch
{
    [AssetPath] private const string AccountTemplate = "Prefabs/Account/Orvex";

    /// <summary>The debug tools are on offer.</summary>
    public static bool IsDebug { get; private set; }

    /// <param name="language">"en" or "cn"; null follows the system.</param>
    /// <param name="scene">Where to start, signed in as guest; null boots as a player does.</param>
    /// <param name="debug">Offers the debug tools.</param>
    public static void Start(string? language, string? scene, bool debug)
    {
        IsDebug = debug;
        Log.Filter = LogLevel.Error;
        SafeFile.ClearStaleTemporariesUnder(DataFolder.Root);
        if (debug)
            DebugTools.Offer();
        var isChinese = language is null ? IsChineseSystem() : language == "cn";
        GameTextMgr.Language = isChinese ? GameTextMgr.GameLanguage.CN : GameTextMgr.GameLanguage.EN;
        CoreRoot.PrepareTables();
        // The logo's scene is read and made in frames of its own, before the one whose hooks start the game.
        if (scene is null)
            Stage.LoadInBackground(GlobalDef.BootScene);
        else
            SignInAsGuest(scene);
    }

    private static void SignInAsGuest(string thenLoad)
    {
        // The opening counts as seen, or the main menu would wait for it.
        CoreRoot.gameMgr.IsLoginOver = CoreRoot.gameMgr.IsLoadingStartAnim = true;
        GameMgr.WarmUpLevelCode();
        var account = Assets.Require<Entity>(AccountTemplate).Copy().Get<OrvexController>()!;
        account.OnYkLogin();

        // In a window the scene is read and made a few milliseconds a frame while the login goes on, as behind a fade: asked
        // for at once as the login ends, it would be compiled whole in that frame. Headless, it is asked for then, as ever.
        var early = Runtime.Current.Options.Headless ? null : Stage.LoadInBackground(thenLoad);
        early?.Held = true;
        account.StartRoutine(LoadOnceSignedIn());

        IEnumerator<Wait> LoadOnceSignedIn()
        {
            while (!CoreRoot.gameMgr.loginSuccess && account.loginState != LoginState.LoginFail)
            {
                // Until a scene is in, nothing drives the managers; keys and pads must still reach what the login asks.
                if (PopWindow.IsAsking)
                    CoreRoot.keyMgr.ReadMenusBeforeAnyScene();
                yield return Wait.NextFrame;
            }

            // A load at once takes over the one made in the background, and finishes it a piece a frame.
            while (early is { IsDiscarded: false, Progress: < SceneLoad.Ready })
                yield return Wait.NextFrame;
            Stage.Load(thenLoad);
        }
    }

    /// <summary>
    /// Has a spare core compile, while the window opens, the framework's code over the game's own types that the logo's and
    /// the main menu's first frames meet: the sound's tables by event, the bus's listeners, the backend's queue of requests and
    /// its JSON, the device's grading, the windows' hooks.
    /// </summary>
    public static Task CompileBootCode() => FrameworkWarmUp.BeginBoot(
        [
            typeof(Dictionary<SoundController.UISoundEvent, string>), typeof(Dictionary<SoundController.SceneSoundEvent, string>),
            typeof(Dictionary<SoundController.AmbienceSoundEvent, string>), typeof(List<EventMgr.ObjEventNode>),
            typeof(EqualityComparer<EventMgr.ObjEventNode>), typeof(Queue<RequestPara>), typeof(List<AudioLevelData>),
            typeof(Dictionary<MapType, object>), typeof(List<GatherMgr.GatherContent>), typeof(Dictionary<UIEvent, object>),
            // The land under the main menu, laid out on the game's thread as its first squares are asked for.
            typeof(Dictionary<(int, int), LandSquares.Square>), typeof(Dictionary<(int, int), int>), typeof(HashSet<(int, int)>),
            typeof(List<(Scatter.Speck, float)>), typeof(Dictionary<string, float?>),
        ],
        static () => RuntimeHelpers.RunClassConstructor(typeof(SoundController).TypeHandle),
        // The backend's requests and answers are JSON, written and read in the logo's first frames.
        static () => JsonSerializable.TryParse(new System.Text.Json.Nodes.JsonObject { ["ret"] = 0, ["list"] = new System.Text.Json.Nodes.JsonArray(1, "a") }.ToJsonString()),
        // Its answers are records written by reflection: the first, the logo's notices, took 23-60 ms writing itself on a
        // busy machine, the serializer finding out each kind of value it met.
        static () => _ = new OrvexNoticeRet(new OrvexNoticeRet { NoticeInfoList = [], ReqID = "", RetMsg = "" }.ToString()),
        // The device's grade matches its facts against the patterns of a table.
        static () => Regex.Match("1", "([0-9])[a-z]?"));

    // The program runs in the invariant culture, so the locale has to be read from the environment.
    private static bool IsChineseSystem()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return (locale ?? CultureInfo.InstalledUICulture.Name).StartsWith("zh", StringComparison.OrdinalIgnoreCase);
    }
}
