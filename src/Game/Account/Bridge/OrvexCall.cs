using System.Runtime.CompilerServices;

namespace Game.Account.Bridge;

public delegate void OnOrvexRetEventHandler<T>(T ret);

public delegate string OnOrvexStringRetEventHandler<T>(T ret);

/// <summary>The shape of the native result callback; its answer goes back to the library.</summary>
public delegate string OrvexRetJsonEventHandler(int methodId, string jsonstr);

/// <summary>How every module calls the library and hands on its results.</summary>
internal static class OrvexCall
{
    public static IOrvexGameAdapter Adapter => NativeLibraries.Get<IOrvexGameAdapter>();

    public static string Json(Dictionary<string, string> map) => PlainJson.Serialize(map);

    public static void Send(string? callLine, Action<IOrvexGameAdapter> call, [CallerMemberName] string label = "")
    {
        Announce(callLine);
        SdkGuard.Call(() => call(Adapter), ErrorText(label), OrvexLog.LogError);
    }

    public static T Ask<T>(string? callLine, Func<IOrvexGameAdapter, T> call, T onFailure, [CallerMemberName] string label = "")
    {
        Announce(callLine);
        return SdkGuard.Call(() => call(Adapter), onFailure, ErrorText(label), OrvexLog.LogError);
    }

    /// <summary>Raises an event with the record in a result. A listener's failure is logged; a malformed result is thrown.</summary>
    public static void Deliver<T>(string heading, string json, OnOrvexRetEventHandler<T>? listeners, string unheard, string failure = "")
        where T : JsonSerializable, new()
    {
        OrvexLog.Log(heading + json);
        if (listeners == null)
        {
            OrvexLog.LogError($"No callback for {unheard}");
            return;
        }

        var record = new T();
        record.Fill(json);
        try
        {
            listeners(record);
        }
        catch (Exception error)
        {
            OrvexLog.LogError(failure + error.StackTrace);
        }
    }

    private static void Announce(string? callLine)
    {
        if (callLine != null)
            OrvexLog.Log(callLine);
    }

    /// <summary>A label that ends in "= " is a whole error text.</summary>
    private static string ErrorText(string label) => label.EndsWith("= ") ? label : $"{label} with unknown error = ";
}
