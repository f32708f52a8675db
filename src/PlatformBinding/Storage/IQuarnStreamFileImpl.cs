namespace PlatformBinding.Storage;

/// <summary>The library's <see cref="IQuarnStreamFile"/>.</summary>
public class IQuarnStreamFileImpl : QuarnComponentWrapper<IQuarnStreamFile>, IQuarnStreamFile
{
    internal IQuarnStreamFileImpl(nint pointer) : base(pointer)
    {
    }

    public virtual string GetFilename() => Call<string>();

    public virtual QuarnResult AsyncRead(int offset, uint bytes_to_read, string? user_data) =>
        Call<QuarnResult>(offset, bytes_to_read, user_data);

    public virtual QuarnResult AsyncWrite(byte[]? buff, uint bytes_to_write, string? user_data) =>
        Call<QuarnResult>(Sized(buff, bytes_to_write), user_data);

    public virtual ulong GetSize() => Call<ulong>();

    public virtual QuarnResult Close() => Call<QuarnResult>();

    public virtual void Cancel() => Call();
}
