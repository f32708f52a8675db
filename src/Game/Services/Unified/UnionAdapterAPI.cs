/*
 * Keeps the SDK service that Init starts and hands out its parts. Until Init has run, the getters
 * return null and UnInstall, UpdateSDK and the storage setters silently do nothing, so callers
 * must call Init first and allow for null. The debug switch alone works earlier, as it goes
 * straight to SDKService.Instance.
 */
namespace Ostra;

/// <summary>The entry to one set of services over whichever account service lies below. Before <see cref="Init"/> there are none.</summary>
public static class UnionAdapterAPI
{
    private static ISDKService? SdkService;

    /// <summary>
    /// The field is assigned before the service's own Init runs, so code called during that Init
    /// can already get services here.
    /// </summary>
    public static void Init() => (SdkService = SDKService.Instance).Init();
    public static bool IsDebug() => SDKService.Instance.IsDebug();
    public static void SetDebug(bool isdebug) => SDKService.Instance.SetDebug(isdebug);
    public static IAccountService? GetAccountService() => SdkService?.GetAccountService();
    public static IFriendService? GetFriendService() => SdkService?.GetFriendService();
    public static IExtendService? GetExtendService() => SdkService?.GetExtendService();
    public static ICrashService? GetCrashService() => SdkService?.GetCrashService();
    public static INoticeService? GetNoticeService() => SdkService?.GetNoticeService();
    public static IPushService? GetPushService() => SdkService?.GetPushService();
    public static IReportService? GetReportService() => SdkService?.GetReportService();
    public static IToolsService? GetToolsService() => SdkService?.GetToolsService();
    public static IWebViewService? GetWebViewService() => SdkService?.GetWebViewService();
    public static void UnInstall() => SdkService?.UnInstall();
    public static void UpdateSDK() => SdkService?.UpdateSDK();
    public static void SetDefaultUserStorage(string dir) => SdkService?.SetDefaultUserStorage(dir);
    public static void SetDefaultSharedStorage(string dir) => SdkService?.SetDefaultSharedStorage(dir);
}
