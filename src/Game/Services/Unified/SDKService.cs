using Ostra.Orvex;
using Bridge = Game.Account.Bridge.Orvex;

namespace Ostra;

/// <inheritdoc/>
public sealed class SDKService : OrvexService<ISDKService>, ISDKService
{
    private static bool initialized;

    public static SDKService Instance { get; } = new();

    public void Init()
    {
        if (initialized)
            return;
        initialized = true;
        OrvexLog.SetLevel(IsDebug() ? OrvexLog.Level.Log : OrvexLog.Level.Error);
        OrvexMessageCenter.Instance.Init();
        GetCrashService().InitCrash();
        OrvexLog.Log("Orvex initialed !");
    }

    public bool IsDebug() => Bridge.isDebug;
    public void SetDebug(bool isdebug) => Bridge.isDebug = isdebug;
    public IAccountService GetAccountService() => OrvexAccountService.Instance;
    public IFriendService GetFriendService() => OrvexFriendService.Instance;
    public IExtendService GetExtendService() => OrvexExtendService.Instance;
    public ICrashService GetCrashService() => OrvexCrashService.Instance;
    public INoticeService GetNoticeService() => OrvexNoticeService.Instance;
    public IPushService GetPushService() => OrvexPushService.Instance;
    public IReportService GetReportService() => OrvexReportService.Instance;
    public IToolsService GetToolsService() => OrvexToolsService.Instance;
    public IWebViewService GetWebViewService() => OrvexWebViewService.Instance;
    public void UnInstall() { }
    public void UpdateSDK() => Unsupported();
    public void SetDefaultUserStorage(string dir) => Unsupported();
    public void SetDefaultSharedStorage(string dir) => Unsupported();
}
