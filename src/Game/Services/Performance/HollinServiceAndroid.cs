/*
 * Passes game data, device queries and haptics to the native library through a single shared
 * instance. The library is asked once, at construction, whether it can work; if not, the field
 * stays null and each call does nothing or returns a fixed fallback. The typed overloads narrow
 * down to a few native entries: enum keys become ints, and maps become JSON text under a string
 * key. UpdateGameFps alone keeps state between calls, in lastFps, fpsArr and fpsCount.
 */
using System.Threading;

namespace Game.Services.Performance;

/// <summary>The performance service over its native library. On a device where that cannot work, it is never called again.</summary>
public sealed class HollinServiceAndroid : IHollinService
{
    /// <summary>A change of frame rate this large is reported at once; all readings go out in batches.</summary>
    private const float FpsJump = 5;

    /// <summary>
    /// Set through GetInstance only. If the constructor throws, this stays null and the next call
    /// tries again.
    /// </summary>
    private static HollinServiceAndroid? mInstance;

    /// <summary>
    /// Get throws when the host has provided no library, so null here means just one thing: the
    /// library said that it cannot work.
    /// </summary>
    private readonly IHollinLibrary? library = NativeLibraries.Get<IHollinLibrary>() is var found && found.Hollin_CanWork() ? found : null;
    /// <summary>
    /// One batch of readings. The same array is handed to the library each time and then
    /// overwritten from the start.
    /// </summary>
    private readonly float[] fpsArr = new float[5];
    /// <summary>
    /// Starts at 0, so a first reading of 5 or more counts as a jump.
    /// </summary>
    private float lastFps;
    /// <summary>
    /// The slot for the next reading, from 0 to 4.
    /// </summary>
    private int fpsCount;

    public bool IsOK => library != null;

    /// <summary>
    /// Threads that race here may each build an instance, but one is kept and all of them get it.
    /// The constructor must therefore bear being run more than once.
    /// </summary>
    public static IHollinService GetInstance() => LazyInitializer.EnsureInitialized(ref mInstance, () => new());

    public int GetVersionCode() => library?.Hollin_GetVersionCode() ?? 0;
    public string GetVersionName() => library?.Hollin_GetVersionName() ?? "0.0.0";
    public void EnableLog(bool enable) => library?.Hollin_EnableLog(enable);
    public void EnableDebugMode() => library?.Hollin_EnableDebugMode();
    public void UpdateGameInfo(GameDataKey key, string value) => UpdateGameInfo((int)key, value);
    public void UpdateGameInfo(GameDataKey key, int value) => UpdateGameInfo((int)key, value);
    public void UpdateGameInfo(int key, string value) => library?.Hollin_UpdateGameInfoIS(key, value);
    public void UpdateGameInfo(int key, int value) => library?.Hollin_UpdateGameInfoII(key, value);
    public void UpdateGameInfo(int key, float value) => library?.Hollin_UpdateGameInfoIF(key, value);
    public void UpdateGameInfo(string key, string value) => library?.Hollin_UpdateGameInfoSS(key, value);
    public string GetDataFromHollin(string key, string value) => library?.Hollin_GetDataFromHollin(key, value) ?? "-1";
    /// <summary>
    /// Without a library this gives "-1", not the JSON text that the interface's own body returns.
    /// </summary>
    public string CheckDeviceIsReal() => GetDataFromHollin("CheckDevice", "");
    public string GetOptCfgStr() => GetDataFromHollin("GetOptCfg", "");
    /// <summary>
    /// Text that is no number gives -1, and so does the "-1" of a missing library. A number too
    /// large for an int throws OverflowException instead of wrapping to a wrong id.
    /// </summary>
    public int GetCurrentThreadTid() => long.TryParse(GetDataFromHollin("GetTid", ""), out var id) ? checked((int)id) : -1;
    public void ReportUserInfo(Dictionary<string, string>? dict) => UpdateGameInfo("DeviceBind", dict);
    public int CheckHapticAmplitudeSupport() => library?.Hollin_HapticAmplitudeSupport() ?? -1;
    public void HapticPlay(string heJson, int loop, int interval, int amplitude) =>
        library?.Hollin_HapticPlay(heJson, loop, interval, amplitude);
    public void HapticStop() => library?.Hollin_HapticStop();

    public void HapticPlayWithFile(string heFilePath, int loop, int interval, int amplitude) =>
        library?.Hollin_HapticPlayWithFile(heFilePath, loop, interval, amplitude);

    public void Init()
    {
        // The engine does not name the graphics device, so what it draws with stands in for the name.
        UpdateGameInfo("GPU", Runtime.Current.Options.Headless ? "none" : "OpenGL");
        library?.Hollin_InitGame();
    }

    public void RegisterCallback(IHollinCallback callback)
    {
        if (library == null)
            return;
        // The receiver has to exist before the library is asked to call back, or an early message
        // would find no one. It is kept across scenes so that later messages still arrive.
        new Entity("HollinReceiver").Add(new HollinGameComponent { hollinCallback = callback }).Entity.KeepAcrossScenes();
        library.Hollin_RegisterCallback();
    }

    public void UpdateGameFps(float value)
    {
        if (library == null)
            return;
        // Compares with the previous reading, not with the last one sent. From 60 to 54 is a
        // change of 6, so 54 goes out at once; 60, 57, 54 moves by 3 each time and waits for the
        // batch. The cast drops the fraction, so 54.9 is sent as 54.
        if (MathF.Abs(value - lastFps) >= FpsJump)
            UpdateGameInfo(GameDataKey.FPS, (int)value);
        // Stored even if it was just sent, so a jump also appears in its batch with its fraction
        // intact.
        lastFps = fpsArr[fpsCount] = value;
        // Wraps from 4 to 0, so a zero after this step means that the fifth reading has just
        // filled the array.
        fpsCount = (fpsCount + 1) % fpsArr.Length;
        if (fpsCount == 0)
            library?.Hollin_UpdateGameInfoIFL((int)GameDataKey.FPS, fpsArr, fpsArr.Length);
    }

    /// <summary>
    /// The enum keys are written as their numbers in text, since names in a JSON object must be
    /// strings. A null map stays null and is dropped by the overload below.
    /// </summary>
    public void UpdateGameInfo(Dictionary<GameDataKey, string>? dict) =>
        UpdateGameInfo("MultiGameData", dict?.ToDictionary(entry => ((int)entry.Key).ToString(), entry => entry.Value));

    /// <summary>Sends a map as a JSON object. Its keys and values are escaped, so that a quote in one cannot end the text early.</summary>
    public void UpdateGameInfo(string key, Dictionary<string, string>? dict)
    {
        // An empty map is not sent, so it cannot be used to clear what was sent before.
        if (dict is { Count: > 0 })
            UpdateGameInfo(key, PlainJson.Serialize(dict));
    }

    /// <summary>
    /// The pair is matched from top to bottom, with -1 also standing for a missing library.
    /// AndroidPatternPlayer gives 1 for a library answer of 1 or 3, -1 for -1, and 0 for anything
    /// else. StandardHapticPlayer gives -1 or 0 and never 1; EnhancedHapticPlayer gives 0 even for
    /// -1.
    /// </summary>
    public int CheckHapticPlayerSupport(HapticPlayerType playerType) => (int)((playerType, library?.Hollin_HapticSupport() ?? -1) switch
    {
        (HapticPlayerType.StandardHapticPlayer or HapticPlayerType.AndroidPatternPlayer, -1) => HapticSupportStatus.InBlackList,
        (HapticPlayerType.AndroidPatternPlayer, 1 or 3) => HapticSupportStatus.Support,
        _ => HapticSupportStatus.NotSupport,
    });

    /// <summary>
    /// It is a yes-or-no switch: all players but AndroidPatternPlayer send "0".
    /// </summary>
    public void SetCurrentHapticPlayerType(HapticPlayerType playerType) =>
        UpdateGameInfo("UsePatternHaptics", playerType == HapticPlayerType.AndroidPatternPlayer ? "1" : "0");
}
