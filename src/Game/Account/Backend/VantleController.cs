namespace Game.Account.Backend;

/// <summary>The client of the web backend: the version and white-list checks, the heartbeat, instructions and the cloud record.</summary>
public partial class VantleController : Component
{
    /// <summary>The values of <see cref="userLoginMode"/>; the last admits only devices that have logged in with this version.</summary>
    public const int Unknown = -1, LoginForbidden = 0, WhiteListLogin = 1, FreeLogin = 2, ReturningLogin = 3;

    /// <summary>The values of the heartbeat's "factType".</summary>
    private const int FirstBeat = 11, LaterBeat = 12, LogoutBeat = 13;

    private const int BeatSeconds = 300;

    /// <summary>This install channel wants a new login when a heartbeat goes unanswered for five seconds.</summary>
    private const string StrictChannel = "20000003";

    private const float whitelistCheckTimeout = 10000000;

    private float gameVersionCheckTimeout, whitelistCheckTimer = whitelistCheckTimeout;
    private float HeartBeatTimer, headBeatLastSend = -1;
    private int factType = FirstBeat;
    private string reappVersionLatest = "", versionRejectMsg = "", channelNameSaved = "";

    public static VantleController? instance { get; private set; }

    public int userLoginMode { get; private set; } = Unknown;

    /// <summary>-1 until known, then 0 or 1.</summary>
    public int userInWhiteList { get; private set; } = Unknown;

    public bool orvexNeedRelogin { get; private set; }

    /// <summary>The backend has let a request go unanswered, for a whole time-out or for want of a connection, and answered none since.</summary>
    private bool unanswered;

    private static string HasLoggedInKey => $"HasLogined_{GlobalFunctions.GetGameVersion()}";

    public void OnLoginSuccess()
    {
        StoredSettings.Set(HasLoggedInKey, 1);
        if (userLoginMode == WhiteListLogin)
            SendPostRequest(ConnectState.WhiteListCheck);
        factType = FirstBeat;
        Beat();
        EventMgr.TriggerEvent(GlobalDef.RemoteDataSyncDone);
    }

    public void OnLogout()
    {
        remoteDataState = userInWhiteList = Unknown;
        strRemoteData = emptyRemoteData;
        whitelistCheckTimer = whitelistCheckTimeout;
        factType = LogoutBeat;
        SendPostRequest(ConnectState.HeartBeat);
        HeartBeatTimer = 0;
        forceExit = false;
        SignOutOfGameService();
    }

    public void SetupRelogin(string message)
    {
        Log.Info($"SetupRelogin: {message}");
        orvexNeedRelogin = true;
        Instruct(BrennicInstruction.ForcedExit, AccountDialogs.Notice, message);
    }

    protected override void Created()
    {
        if (instance.IsAlive())
            Entity.DestroyNow();
        else
            instance = this;
    }

    protected override void Started()
    {
        EventMgr.AddListener(GlobalDef.LoginSuccess, OnLoginSuccess);

        // Read once: the install channel does not change while the game runs, and each reading writes a log line.
        channelNameSaved = OrvexTools.GetConfigChannel();

        // The check is the first request, so it ends within the time any request has, answered or not. The first tick sends
        // it: this controller starts with the logo's scene, in the frame that starts every object of that scene.
        gameVersionCheckTimeout = Runtime.Get<WebGateway>().TimeoutSeconds;
        Queue(ConnectState.GameVersionCheck);
    }

    protected override void Tick()
    {
        if (userLoginMode == Unknown && RunsOut(ref gameVersionCheckTimeout))
        {
            GiveUpVersionCheck("校验版本信息超时！");
            unanswered = true;
        }
        if (OrvexController.IsLoginSuccess() && userLoginMode == WhiteListLogin && userInWhiteList == Unknown
            && RunsOut(ref whitelistCheckTimer))
            GiveUpWhiteListCheck("校验白名单超时！");
        if (RunsOut(ref HeartBeatTimer))
            Beat();
        if (channelNameSaved == StrictChannel && headBeatLastSend > 0 && Clock.Time - headBeatLastSend > 5)
        {
            SetupRelogin(Languages.Pick("网络异常，需要重新登录！", "The network failed. Please log in again."));
            headBeatLastSend = -1;
        }
        SendNext();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>A check that cannot be made must not keep anyone out: the version check leaves the login free, the white list admits.</summary>
    private void GiveUpVersionCheck(string reason)
    {
        Log.Info(reason);
        userLoginMode = FreeLogin;
    }

    private void GiveUpWhiteListCheck(string reason)
    {
        Log.Info(reason);
        userInWhiteList = 1;
    }

    private static bool RunsOut(ref float timer) => timer > 0 && (timer -= Clock.Delta) <= 0;

    private void Beat()
    {
        SendPostRequest(ConnectState.HeartBeat);
        (HeartBeatTimer, headBeatLastSend) = (BeatSeconds, Clock.Time);
    }
}
