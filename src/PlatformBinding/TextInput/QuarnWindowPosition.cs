namespace PlatformBinding.TextInput;

/// <summary>The top left corner of a window.</summary>
public class QuarnWindowPosition
{
    public uint position_top;
    public uint position_left;
}
