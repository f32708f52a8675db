namespace Game.Services.Crashes;

public delegate string OnJarvoStringRetEventHandler<T>(T ret, T crashType);
public delegate string OnJarvoStringRetSetLogPathEventHandler<T>(T ret, T crashType);
public delegate void OnJarvoRetLogUploadEventHandler<T>(T ret, T crashType, T result);
public delegate void OnJarvoRetEventHandler<T>(T ret);

/// <summary>Supplies a text to add to a crash report.</summary>
public abstract class TremmelCallback
{
    public abstract string OnCrashBaseRetEvent(int methodId, int crashType);
}

/// <summary>Names the log to upload with a crash, and hears how that went.</summary>
public abstract class TremmelLogCallback
{
    public abstract string OnSetLogPathEvent(int methodId, int crashType);

    public abstract void OnLogUploadResultEvent(int methodId, int crashType, int result);
}

public abstract class PockettCallback
{
    public abstract void OnApplicationLogCallbackHandler(string condition, string stackTrace, LogLevel type);
}

/// <summary>The service's own stack capture, which this platform lacks: the runtime's is always used.</summary>
public static class TremmelStackTrace
{
    public static void setEnable(bool enable) { }

    public static string ExtractStackTrace() => Environment.StackTrace;
}
