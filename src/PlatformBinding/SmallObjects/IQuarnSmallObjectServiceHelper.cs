namespace PlatformBinding.SmallObjects;

/// <summary>Downloads small objects by index and reads them as text.</summary>
public interface IQuarnSmallObjectServiceHelper
{
    QuarnResult AsyncDownloadObjects(List<uint>? indexes, string? user_data);

    QuarnResult GetObjectContent(uint index, out string content);

    QuarnResult AsyncQueryObjectState(string? user_data);
}
