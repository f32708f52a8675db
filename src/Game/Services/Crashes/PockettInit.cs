/*
 * Configures the crash agent as soon as the component is created, starts it with the app id, and
 * hands it DeviceData as the source of extra report values. The settings go in before
 * InitWithAppId, the handlers after it.
 */
namespace Game.Services.Crashes;

/// <summary>Starts the older crash agent from a scene, and then removes itself.</summary>
public class PockettInit : Component
{
    private const string PockettAppID = "YOUR APP ID GOES HERE";

    protected override void Created()
    {
        PockettAgent.ConfigDebugMode(false);
        PockettAgent.ConfigDefault("", "", "", 0);
        PockettAgent.ConfigAutoReportLogLevel(LogSeverity.LogError);
        PockettAgent.ConfigAutoQuitApplication(false);
        PockettAgent.InitWithAppId(PockettAppID);
        PockettAgent.EnableExceptionHandler();
        // DeviceData is static, so the delegate holds no reference to this component and still
        // works once Destroy has run.
        PockettAgent.SetLogCallbackExtrasHandler(DeviceData);
        Destroy();
    }

    private static Dictionary<string, string> DeviceData()
    {
        PockettAgent.PrintLog(LogSeverity.Log, "extra handler");
        string[] known =
            ["deviceModel", "deviceName", "deviceType", "deviceUId", "gDId", "gDName", "gDVdr", "gDVer", "gDVdrID", "graphicsMemorySize"];
        // A key the device service has no value for is kept with an empty string.
        var data = known.ToDictionary(key => key, key => ICorblatt.Instance.GetStringDeviceInfo(key) ?? "");
        data["ScreenSolution"] = $"{Screen.Width}x{Screen.Height}";
        // Shifting right by 20 turns bytes into whole mebibytes: 8,589,934,592 becomes 8192.
        data["systemMemorySize"] = (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20).ToString();
        data["GameVersion"] = GlobalFunctions.GetGameVersion();
        PockettAgent.PrintLog(LogSeverity.LogInfo, "Package extra data");
        return data;
    }
}
