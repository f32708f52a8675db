using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Ostra.Orvex;

/// <summary>How each service hands on results, and answers what the account service below does not offer.</summary>
public abstract class OrvexService<TInterface>
{
    private static readonly Lock Creation = new();

    /// <summary>Makes a service at its first use, from any thread. A second one would hear every result too.</summary>
    protected static T Once<T>(ref T? instance, Func<T> create) where T : class
    {
        lock (Creation)
            return instance ??= create();
    }

    protected static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException("A whole number was expected.");

    protected static void Unsupported() => OrvexLog.Log("Waring : function not support");

    protected static T Unsupported<T>(T answer)
    {
        Unsupported();
        return answer;
    }

    /// <summary>Answers at once, on the caller's thread, that the operation is not supported.</summary>
    protected static void Refuse<T>(OnResultHandler<T>? listeners, OstraMethodID method, [CallerMemberName] string operation = "")
        where T : OstraBaseResult, new()
    {
        Unsupported();
        var message = $"{typeof(TInterface).Name}.{operation} is not support";
        listeners?.Invoke(new T { MethodId = (int)method, RetCode = OstraErrorCode.NOT_SUPPORT, RetMsg = message });
    }

    protected static void Relay<T>(T result, OnResultHandler<T>? listeners, string heading, string unheard)
    {
        Ask(result, listeners == null ? null : Raise, heading, unheard);

        string Raise(T record)
        {
            listeners(record);
            return "";
        }
    }

    protected static string Ask<T>(T result, OnStringRetEventHandler<T>? listeners, string heading, string unheard)
    {
        OrvexLog.Log(heading + result);
        if (listeners != null)
            return SdkGuard.Call(() => listeners(result), "", "", OrvexLog.LogError);
        OrvexLog.LogError($"No callback for {unheard}");
        return "";
    }
}
