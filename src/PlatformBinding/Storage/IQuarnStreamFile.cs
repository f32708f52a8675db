namespace PlatformBinding.Storage;

/// <summary>An open stream file, read and written asynchronously.</summary>
public interface IQuarnStreamFile : IQuarnComponent
{
    string GetFilename();

    QuarnResult AsyncRead(int offset, uint bytes_to_read, string? user_data);

    QuarnResult AsyncWrite(byte[]? buff, uint bytes_to_write, string? user_data);

    ulong GetSize();

    QuarnResult Close();

    void Cancel();
}
