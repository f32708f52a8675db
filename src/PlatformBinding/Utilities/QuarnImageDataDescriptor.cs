namespace PlatformBinding.Utilities;

/// <summary>The size and pixel layout of an image.</summary>
public class QuarnImageDataDescriptor
{
    public EnumQuarnImagePixelFormat pixel_format;
    public uint image_height;
    public uint stride_in_bytes;
    public uint image_width;
    public uint bits_per_pixel;
}
