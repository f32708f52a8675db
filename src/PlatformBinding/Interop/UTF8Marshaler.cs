using System.Runtime.InteropServices;

namespace PlatformBinding.Interop;

/// <summary>Converts between strings and the zero-terminated UTF-8 text the library speaks.</summary>
public sealed class UTF8Marshaler : ICustomMarshaler
{
    private static UTF8Marshaler? instance_;

    public static UTF8Marshaler GetInstance(string? cookie) => instance_ ??= new UTF8Marshaler();

    /// <summary>The text up to its first zero byte; empty for a zero pointer.</summary>
    public static string MarshalNativeToString(nint text) => Marshal.PtrToStringUTF8(text) ?? "";

    public nint MarshalManagedToNative(object? managed) => managed is null or string
        ? Marshal.StringToCoTaskMemUTF8((string?)managed)
        : throw new MarshalDirectiveException("Invalid obj in UTF8Marshaler.");

    public object MarshalNativeToManaged(nint text) => MarshalNativeToString(text);

    public void CleanUpNativeData(nint text) => Marshal.FreeCoTaskMem(text);

    public void CleanUpManagedData(object managed)
    {
    }

    public int GetNativeDataSize() => -1;
}
