using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace PlatformBinding.Interop;

/// <summary>Makes a caller's delegate safe for the library to call: it stays alive, and its exceptions stay on our side.</summary>
internal static class Callbacks
{
    // Never emptied: the library does not say when it is done with an address, and may still be using a replaced one on another thread.
    private static readonly ConcurrentDictionary<Delegate, Delegate> Entries = new();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WarningEntry(int level, nint message);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void VoiceEntry(EnumQuarnVoiceCaptureFormat format, int isLast, nint buffer, uint length);

    public static nint AddressOf(QuarnWarningMessageCallbackFunction? callback) => callback is null ? 0 : Keep<WarningEntry>(callback,
        (level, message) => Guard("The warning callback", () => callback(level, UTF8Marshaler.MarshalNativeToString(message))));

    public static nint AddressOf(QuarnCaptureVoiceCallback? callback) => callback is null ? 0 : Keep<VoiceEntry>(callback,
        (format, isLast, buffer, length) => Guard("The voice callback", () => callback(format, isLast != 0, buffer, length)));

    /// <summary>Runs managed code that the library called. Nobody above could catch a failure, so it is logged.</summary>
    public static void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log($"{what} failed: {e}");
        }
    }

    public static void Log(string message) => Console.Error.WriteLine($"[quarn] {message}");

    private static nint Keep<T>(Delegate callback, T entry) where T : Delegate =>
        Marshal.GetFunctionPointerForDelegate((T)Entries.GetOrAdd(callback, entry));
}
