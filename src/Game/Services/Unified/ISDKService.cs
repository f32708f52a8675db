/*
 * Declares the one place from which callers get the layer's account, friend, notice, push and
 * other services, beside the calls for setup, debug mode, default storage directories, updating
 * and teardown.
 */
namespace Ostra;

/// <summary>The registry of the layer's services.</summary>
public interface ISDKService
{
    void Init();
    bool IsDebug();
    void SetDebug(bool isdebug);
    IAccountService GetAccountService();
    IFriendService GetFriendService();
    IExtendService GetExtendService();
    ICrashService GetCrashService();
    INoticeService GetNoticeService();
    IPushService GetPushService();
    IReportService GetReportService();
    IToolsService GetToolsService();
    IWebViewService GetWebViewService();
    void UnInstall();
    void UpdateSDK();
    void SetDefaultUserStorage(string dir);
    void SetDefaultSharedStorage(string dir);
}
