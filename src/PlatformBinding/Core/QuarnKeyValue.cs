namespace PlatformBinding.Core;

/// <summary>One entry of metadata.</summary>
public class QuarnKeyValue
{
    public string? value;
    public string? key;
}
