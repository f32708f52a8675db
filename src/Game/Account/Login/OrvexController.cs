using static Game.Account.Bridge.OrvexMethodNameID;

namespace Game.Account.Login;

/// <summary>Speaks to the account service for the game: the privacy agreement, and the login with its time-outs.</summary>
public partial class OrvexController : Component
{
    private const string PolicyKey = "PolicyChecked";

    /// <summary>Seconds for a login through a messenger's app, and for one by QR code or web page, which may take any time.</summary>
    private const float AppLoginLimit = 60, WebLoginLimit = 600000;

    public static OrvexController? instance { get; internal set; }

    public VantleController? vantleController { get; private set; }
    public LoginState loginState { get; private set; }
    public bool isAgreeProtocol { get; private set; }
    public string nickName { get; private set; } = "Guest";

    /// <summary>Names the account's save folder.</summary>
    public string openId { get; internal set; } = "";

    public string channel { get; private set; } = "";

    private float loginTimer, loginTimeMax = AppLoginLimit;
    private int zeltPlatform;
    private bool isGelpinInstalled, isTavvoInstalled;

    public static bool IsLoginSuccess() => instance?.loginState == LoginState.LoginSuccess;

    public void OnYkLogin() => StartLogin(OrvexChannel.Guest, "", loginTimeMax);

    public void OnTavvoLogin() => StartLogin(OrvexChannel.Tavvo, "", isTavvoInstalled ? AppLoginLimit : WebLoginLimit);

    public void OnGelpinLogin() => LogInToGelpin(isGelpinInstalled);

    public void OnAutoLogin()
    {
        OrvexLogin.AutoLogin();
        (loginState, loginTimer) = (LoginState.AutoLogin, 0);
    }

    public void OnLogout()
    {
        vantleController?.OnLogout();
        OrvexLogin.Logout("", "", false);
        (isAgreeProtocol, loginState) = (false, LoginState.Logout);
        StoredSettings.Set(PolicyKey, 0);
    }

    public void AgreeProtocol()
    {
        isAgreeProtocol = true;
        StoredSettings.Set(PolicyKey, 1);
        SetCouldCollectSensitiveInfo();
    }

    public void SetCouldCollectSensitiveInfo()
    {
        OrvexSensitive.SetCouldCollectSensitiveInfo(true);
        SdkGuard.Call(Grant, "setIsPermissionGranted catch exception : ", Log.Error);

        static void Grant()
        {
            NativeLibraries.Get<IMessengerLogin>().setIsPermissionGranted(true);
            Log.Info("setIsPermissionGranted");
        }
    }

    public void LoginSuccess()
    {
        loginState = LoginState.LoginSuccess;
        StartRoutine(CoLoginSuccess());
    }

    protected override void Created()
    {
        if (instance.IsAlive())
        {
            Entity.DestroyNow();
            return;
        }
        instance = this;
        Entity.KeepAcrossScenes();

        Log.Info("***###  OrvexInit begin!");
        Orvex.isDebug = true;
        Orvex.Init();
        Orvex.InitRetEvent += InitRetEventCall;
        OrvexLogin.LoginRetEvent += OnLoginRetEvent;
        OrvexLogin.LoginBaseRetEvent += OnLoginBaseRetEvent;
        OrvexNotice.NoticeRetEvent += OnNoticeRetEvent;
        OrvexWebView.WebViewRetEvent += OnWebViewRetEvent;
        OrvexExtend.ExtendRetEvent += OnExtendRetEvent;
        isGelpinInstalled = OrvexTools.IsAppInstalled("com.vorrik.gelpin", "");
        isTavvoInstalled = OrvexTools.IsAppInstalled("com.vorrik.tavvo", "");
        Log.Info($"isGelpinInstalled: {isGelpinInstalled}, isTavvoInstalled: {isTavvoInstalled}");
        StartReporting();
        Log.Info("***###  OrvexInit end!");

        vantleController = Get<VantleController>();
        if (StoredSettings.GetInt(PolicyKey, 1) == 1)
            AgreeProtocol();
        EventMgr.AddListener(GlobalDef.GM_LoginSucess, LoginSuccess);
    }

    // Asked for two frames on: the logo's scene starts all of its objects in one frame, and the backend's first request goes
    // out in the next.
    protected override void Started() => StartRoutine(LoadNoticesSoon());

    protected override void Tick()
    {
        if (loginState == LoginState.Logining && (loginTimer += Clock.Delta) > loginTimeMax)
            ShowTimeOut();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private static IEnumerator<Wait> LoadNoticesSoon()
    {
        yield return Wait.Frames(2);
        LoadNotices("***### 拉取登陆前游戏公告。", group: "2");
    }

    private static void InitRetEventCall(OrvexBaseRet ret) { }

    private static void OnWebViewRetEvent(OrvexWebViewRet ret) => LogResult("OnWebViewRetEvent: ", ret);

    private static void OnExtendRetEvent(OrvexExtendRet ret) => LogResult("OnExtendRetEvent: ", ret);

    private static void LogResult(string heading, OrvexBaseRet ret) => Log.Info(heading + SdkGuard.Mask(ret.ToJsonString()));

    private void LogInToGelpin(bool byApp) =>
        StartLogin(OrvexChannel.Gelpin, byApp ? "" : "{\"QRCode\":true}", byApp ? AppLoginLimit : WebLoginLimit);

    private void StartLogin(string through, string extraJson, float limit)
    {
        OrvexLogin.Login(through, "", "", extraJson);
        (loginState, loginTimer, loginTimeMax) = (LoginState.Logining, 0, limit);
    }

    private void OnLoginRetEvent(OrvexLoginRet ret)
    {
        LogResult("OnLoginRetEvent: ", ret);
        var byButton = ret.MethodNameId == (int)ORVEX_LOGIN_LOGIN;
        if (byButton && ret is { Channel: OrvexChannel.Gelpin, RetCode: OrvexError.NEED_INSTALL_APP, RetMsg: "Need install app" })
            LogInToGelpin(byApp: false);
        else if (byButton && ret.RetCode is OrvexError.CANCEL or OrvexError.REALNAME_FAIL or OrvexError.DINED_BY_APP)
            LoginCanceled();

        // The open id names the account's folder of saves: one that is no plain name fails the login rather than lead elsewhere.
        else if (ret.RetCode != OrvexError.SUCCESS || !DataFolder.IsPlainName(ret.OpenId))
            LoginFailed();
        else
            TakeAccount(ret);
    }

    private void OnLoginBaseRetEvent(OrvexBaseRet ret)
    {
        LogResult("OnLoginBaseRetEvent :", ret);
        switch ((OrvexMethodNameID)ret.MethodNameId)
        {
            case ORVEX_LOGIN_WAKEUP:
                Log.Info("异账号处理！");
                break;
            case ORVEX_LOGIN_LOGOUT:
                loginState = LoginState.Logout;
                break;
            case ORVEX_METHODNAMEID_UNDEFINE when ret.RetCode == OrvexError.REALNAME_FAIL:
                vantleController?.forceExit = true;
                Log.Info("SKARNEL:on realName fail.");
                break;
        }
    }

    private void TakeAccount(OrvexLoginRet ret)
    {
        Log.Info("***###  login success!");
        (nickName, openId, channel) = (ret.UserName ?? "", ret.OpenId!, ret.Channel ?? "");
        zeltPlatform = channel switch { OrvexChannel.Gelpin => 1, OrvexChannel.Tavvo => 2, OrvexChannel.Guest => 5, _ => zeltPlatform };
        LoginSuccess();
    }

    private void LoginCanceled()
    {
        Log.Info("***###  loginCanceled");
        loginState = LoginState.LoginFail;
        AccountDialogs.Tell("用户取消了登录!", "The login was cancelled.");
        EventMgr.TriggerEvent(GlobalDef.LoginCanceled);
    }

    private void LoginFailed()
    {
        Log.Info("***###  login failed!");
        if (loginState != LoginState.AutoLogin)
            AccountDialogs.Tell("登录失败!", "The login failed.");
        loginState = LoginState.LoginFail;
        EventMgr.TriggerEvent(GlobalDef.LoginFailed);
    }

    private void ShowTimeOut()
    {
        loginState = LoginState.LoginTimeOut;
        EventMgr.TriggerEvent(GlobalDef.LoginTimeout);
        AccountDialogs.Tell("登录超时!", "The login timed out.");
    }

    private IEnumerator<Wait> CoLoginSuccess()
    {
        vantleController?.RequestGetRemoteRecord();
        yield return Wait.Until(() => vantleController?.isRemoteDataCheckDone ?? true);
        Log.Info("云存档流程结束。");
        EventMgr.TriggerEvent(GlobalDef.LoginSuccess);
        LoadNotices("***### 拉取登录后游戏公告。", group: "1");
        ReportLogin();
    }
}
