namespace PlatformBinding.Utilities;

/// <summary>The pixels of a loaded image.</summary>
public class QuarnGetImageDataResult : EventBase
{
    public List<byte> image_data = [];
    public QuarnImageDataDescriptor image_data_descriptor = new();
}
