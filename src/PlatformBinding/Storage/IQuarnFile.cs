namespace PlatformBinding.Storage;

/// <summary>An open cloud file.</summary>
public interface IQuarnFile : IQuarnComponent
{
    string GetFilename();

    uint Read(byte[]? buff, uint bytes_to_read, out QuarnResult result);

    uint Read(byte[]? buff, uint bytes_to_read);

    uint Write(byte[]? buff, uint bytes_to_write, out QuarnResult result);

    uint Write(byte[]? buff, uint bytes_to_write);

    QuarnResult AsyncRead(uint bytes_to_read, string? user_data);

    QuarnResult AsyncWrite(byte[]? buffer, uint bytes_to_write, string? user_data);

    uint GetSize();

    void Close();
}
