/*
 * Gives the game static entry points to the performance service, so that callers need not know
 * which platform class answers. Nearly every method passes its arguments straight to Platform; the
 * router methods first turn their input into a key and a text for UpdateGameInfo. The service is
 * created on first use, and that first call throws NotSupportedException if the host has provided
 * no IHollinLibrary.
 */
namespace Game.Services.Performance;

/// <summary>Tells the device performance service what the game is doing, asks it about the device, and plays haptics through it.</summary>
public static class HollinHelper
{
    /// <summary>
    /// Constants used as default arguments are compiled into the caller, so code in other
    /// assemblies keeps the old numbers until it is rebuilt.
    /// </summary>
    public const int DefaultLoop = 1, DefaultInterval = 50, DefaultAmplitude = 255;

    /// <summary>
    /// The largest list that FreshRouterIpTuples will send.
    /// </summary>
    private const int MostTuples = 5;

    /// <summary>
    /// The choice of platform class is made here alone. The type has to be the interface: a method
    /// that HollinServiceAndroid does not implement, such as ReportAllFPSInMatch, can be called
    /// only through it.
    /// </summary>
    private static IHollinService Platform => HollinServiceAndroid.GetInstance();

    public static int GetVersionCode() => Platform.GetVersionCode();
    public static string GetVersionName() => Platform.GetVersionName();
    public static void EnableLog(bool enable) => Platform.EnableLog(enable);
    public static void EnableDebugMode() => Platform.EnableDebugMode();
    public static void Init() => Platform.Init();
    public static void RegisterCallback(IHollinCallback callback) => Platform.RegisterCallback(callback);
    public static void UpdateGameFps(float value) => Platform.UpdateGameFps(value);
    public static void UpdateGameInfo(GameDataKey key, string value) => Platform.UpdateGameInfo(key, value);
    public static void UpdateGameInfo(int key, string value) => Platform.UpdateGameInfo(key, value);
    public static void UpdateGameInfo(int key, int value) => Platform.UpdateGameInfo(key, value);
    public static void UpdateGameInfo(int key, float value) => Platform.UpdateGameInfo(key, value);
    public static void UpdateGameInfo(GameDataKey key, int value) => Platform.UpdateGameInfo(key, value);
    /// <summary>
    /// On HollinServiceAndroid the map goes out as one JSON text under a single key; a null or
    /// empty map sends nothing.
    /// </summary>
    public static void UpdateGameInfo(Dictionary<GameDataKey, string>? dict) => Platform.UpdateGameInfo(dict);
    public static void UpdateGameInfo(string key, string value) => Platform.UpdateGameInfo(key, value);
    public static void UpdateGameInfo(string key, Dictionary<string, string>? dict) => Platform.UpdateGameInfo(key, dict);
    /// <summary>
    /// The answer is the text "-1" when the device's library cannot work.
    /// </summary>
    public static string GetDataFromHollin(string key, string value) => Platform.GetDataFromHollin(key, value);
    public static string CheckDeviceIsReal() => Platform.CheckDeviceIsReal();
    public static int GetCurrentThreadTid() => Platform.GetCurrentThreadTid();
    public static string GetOptCfgStr() => Platform.GetOptCfgStr();
    public static void ReportUserInfo(Dictionary<string, string>? dict) => Platform.ReportUserInfo(dict);
    /// <summary>
    /// HollinServiceAndroid has no body of its own for this, so the empty one in IHollinService
    /// runs and nothing is sent.
    /// </summary>
    public static void ReportAllFPSInMatch(List<float> fpsData) => Platform.ReportAllFPSInMatch(fpsData);
    /// <summary>
    /// The number is a HapticSupportStatus: -1 for blacklisted, 0 for not supported, 1 for
    /// supported.
    /// </summary>
    public static int CheckHapticPlayerSupport(HapticPlayerType playerType) => Platform.CheckHapticPlayerSupport(playerType);
    public static int CheckHapticAmplitudeSupport() => Platform.CheckHapticAmplitudeSupport();
    public static void SetCurrentHapticPlayerType(HapticPlayerType playerType) => Platform.SetCurrentHapticPlayerType(playerType);
    public static void HapticPlay(
        string heJson, int loop = DefaultLoop, int interval = DefaultInterval, int amplitude = DefaultAmplitude) =>
        Platform.HapticPlay(heJson, loop, interval, amplitude);
    public static void HapticPlayWithFile(
        string heFilePath, int loop = DefaultLoop, int interval = DefaultInterval, int amplitude = DefaultAmplitude) =>
        Platform.HapticPlayWithFile(heFilePath, loop, interval, amplitude);
    public static void HapticStop() => Platform.HapticStop();

    public static void FreshRouterIpTuples(List<RouterAccIpTuple>? tuples)
    {
        // A longer list is ignored as a whole, not cut: five tuples are sent, six send nothing.
        // Null sends nothing either, but an empty list passes the test and goes out as an empty
        // "tuples" array.
        if (tuples is { Count: <= MostTuples })
            UpdateGameInfo("FreshIpTuples", ConvertIpTuples2Json(tuples));
    }

    /// <summary>
    /// Uses its own key with an empty text and names no tuples, so a caller cannot release just
    /// some of them.
    /// </summary>
    public static void ReleaseRouterIpTuples() => UpdateGameInfo("ReleaseIpTuples", "");

    /// <summary>The tuples as one JSON object; the addresses are escaped, so that a quote in one cannot end the text early.</summary>
    public static string ConvertIpTuples2Json(List<RouterAccIpTuple> tuples) => PlainJson.Serialize(new
    {
        tuples = tuples.Select(tuple => new
        {
            server_ip = tuple.serverIp,
            server_port = tuple.serverPort,
            client_ip = tuple.clientIp,
            client_port = tuple.clientPort,
            protocol = (int)tuple.protocol,
            mode = 0,
        }),
    });
}

/// <summary>A pair of addresses for the router to speed up.</summary>
public sealed record RouterAccIpTuple(string serverIp, int serverPort, string clientIp, int clientPort, NetProtocolType protocol);
