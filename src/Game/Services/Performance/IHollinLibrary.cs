namespace Game.Services.Performance;

/// <summary>The entries of the device performance service's native library.</summary>
public interface IHollinLibrary
{
    /// <summary>
    /// Asked when the service is built; after a false, that service makes no further calls.
    /// </summary>
    bool Hollin_CanWork();
    int Hollin_GetVersionCode();
    string Hollin_GetVersionName();
    void Hollin_EnableLog(bool enable);
    void Hollin_EnableDebugMode();
    void Hollin_InitGame();
    void Hollin_RegisterCallback();
    void Hollin_UpdateGameInfoII(int key, int value);
    void Hollin_UpdateGameInfoIF(int key, float value);
    void Hollin_UpdateGameInfoIFL(int key, float[] values, int count);
    void Hollin_UpdateGameInfoIS(int key, string value);
    void Hollin_UpdateGameInfoSS(string key, string value);
    string Hollin_GetDataFromHollin(string key, string value);
    /// <summary>
    /// HollinServiceAndroid reads 1 and 3 as support for the Android pattern player, and -1 as
    /// blacklisted.
    /// </summary>
    int Hollin_HapticSupport();
    int Hollin_HapticAmplitudeSupport();
    void Hollin_HapticPlay(string heJson, int loop, int interval, int amplitude);
    void Hollin_HapticPlayWithFile(string heFilePath, int loop, int interval, int amplitude);
    void Hollin_HapticStop();
}
