namespace PlatformBinding.Utilities;

/// <summary>The library's <see cref="QuarnCrashBuffer"/>.</summary>
public class QuarnCrashBufferImpl : QuarnWrapper<QuarnCrashBuffer>, QuarnCrashBuffer
{
    internal QuarnCrashBufferImpl(nint pointer) : base(pointer)
    {
    }

    public virtual string GetData() => Call<string>();

    public virtual uint GetBufferLength() => Call<uint>();

    public virtual uint GetValidLength() => Call<uint>();

    public virtual uint SetData(string? data, uint length, uint offset) =>
        HasRoom(offset, length) ? Call<uint>(Sized(data, length), offset, overload: 0) : 0;

    public virtual uint SetData(string? data, uint length) => HasRoom(0, length) ? Call<uint>(Sized(data, length), overload: 1) : 0;

    public virtual uint AppendData(string? data, uint length) => HasRoom(GetValidLength(), length) ? Call<uint>(Sized(data, length)) : 0;

    private bool HasRoom(uint offset, uint length) => (ulong)offset + length <= GetBufferLength();
}
