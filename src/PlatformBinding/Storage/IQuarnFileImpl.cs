namespace PlatformBinding.Storage;

/// <summary>The library's <see cref="IQuarnFile"/>.</summary>
public class IQuarnFileImpl : QuarnComponentWrapper<IQuarnFile>, IQuarnFile
{
    internal IQuarnFileImpl(nint pointer) : base(pointer)
    {
    }

    public virtual string GetFilename() => Call<string>();

    public virtual uint Read(byte[]? buff, uint bytes_to_read, out QuarnResult result) =>
        Call<uint>(Sized(buff, bytes_to_read), Out(out result), overload: 0);

    public virtual uint Read(byte[]? buff, uint bytes_to_read) => Call<uint>(Sized(buff, bytes_to_read), overload: 1);

    public virtual uint Write(byte[]? buff, uint bytes_to_write, out QuarnResult result) =>
        Call<uint>(Sized(buff, bytes_to_write), Out(out result), overload: 0);

    public virtual uint Write(byte[]? buff, uint bytes_to_write) => Call<uint>(Sized(buff, bytes_to_write), overload: 1);

    public virtual QuarnResult AsyncRead(uint bytes_to_read, string? user_data) => Call<QuarnResult>(bytes_to_read, user_data);

    public virtual QuarnResult AsyncWrite(byte[]? buffer, uint bytes_to_write, string? user_data) =>
        Call<QuarnResult>(Sized(buffer, bytes_to_write), user_data);

    public virtual uint GetSize() => Call<uint>();

    public virtual void Close() => Call();
}
