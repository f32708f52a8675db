/*
 * Sets out what the game can ask of a performance service, with a harmless body for each method,
 * so that a platform class writes only those it supports. Such default bodies can be reached only
 * through the interface type, which is why each GetInstance returns IHollinService and not its own
 * class.
 */
namespace Game.Services.Performance;

/// <summary>The device performance service of one platform. The bodies here are the answers of a platform that has none.</summary>
public interface IHollinService
{
    int GetVersionCode() => 0;
    string GetVersionName() => "0.0.0";
    void EnableLog(bool enable) { }
    void EnableDebugMode() { }
    void Init() { }
    void RegisterCallback(IHollinCallback callback) { }
    void UpdateGameFps(float value) { }
    /// <summary>
    /// The overloads do not call one another: a class that implements only the int key still
    /// ignores calls made with a GameDataKey.
    /// </summary>
    void UpdateGameInfo(GameDataKey key, string value) { }
    void UpdateGameInfo(int key, string value) { }
    void UpdateGameInfo(int key, int value) { }
    void UpdateGameInfo(int key, float value) { }
    void UpdateGameInfo(GameDataKey key, int value) { }
    void UpdateGameInfo(Dictionary<GameDataKey, string>? dict) { }
    void UpdateGameInfo(string key, string value) { }
    void UpdateGameInfo(string key, Dictionary<string, string>? dict) { }
    string GetDataFromHollin(string key, string value) => "-1";
    string CheckDeviceIsReal() => "{\"result\":0}";
    int GetCurrentThreadTid() => -1;
    string GetOptCfgStr() => "-1";
    void ReportUserInfo(Dictionary<string, string>? dict) { }
    void ReportAllFPSInMatch(List<float> fpsData) { }
    /// <summary>
    /// 0 is HapticSupportStatus.NotSupport.
    /// </summary>
    int CheckHapticPlayerSupport(HapticPlayerType playerType) => 0;
    int CheckHapticAmplitudeSupport() => 0;
    void SetCurrentHapticPlayerType(HapticPlayerType playerType) { }
    void HapticPlay(string heJson, int loop, int interval, int amplitude) { }
    void HapticPlayWithFile(string heFilePath, int loop, int interval, int amplitude) { }
    void HapticStop() { }
}

/// <summary>
/// Adds no method of the interface itself, so each call gets the default body.
/// </summary>
public sealed class HollinServiceBase : IHollinService
{
    private static readonly HollinServiceBase mInstance = new();

    public static IHollinService GetInstance() => mInstance;
}

public sealed class HollinServiceiOS : IHollinService
{
    private static readonly HollinServiceiOS mInstance = new();

    public static IHollinService GetInstance() => mInstance;

    /// <summary>
    /// Differs from the default text by one space only. Both parse to the same JSON, so compare the
    /// parsed value and not the string.
    /// </summary>
    public string CheckDeviceIsReal() => "{\"result\": 0}";
}
