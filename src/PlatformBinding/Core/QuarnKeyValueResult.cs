namespace PlatformBinding.Core;

/// <summary>One entry of metadata, with the outcome of fetching it.</summary>
public class QuarnKeyValueResult
{
    public QuarnResult error_code;
    public string? value;
    public string? key;
}
