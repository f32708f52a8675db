namespace PlatformBinding.Utilities;

/// <summary>The layout of a pixel.</summary>
public enum EnumQuarnImagePixelFormat
{
    kQuarnImagePixelFormatUnknown = 0,
    kQuarnImagePixelFormatR8G8B8A8 = 1,
}
