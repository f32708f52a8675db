namespace PlatformBinding.Utilities;

/// <summary>A text buffer of the crash reporter. A write that does not fit is refused with a count of zero.</summary>
public interface QuarnCrashBuffer
{
    string GetData();

    uint GetBufferLength();

    uint GetValidLength();

    uint SetData(string? data, uint length, uint offset);

    uint SetData(string? data, uint length);

    uint AppendData(string? data, uint length);
}
