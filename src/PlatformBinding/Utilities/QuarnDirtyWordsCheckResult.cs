namespace PlatformBinding.Utilities;

/// <summary>The word filter's verdict and the cleaned text.</summary>
public class QuarnDirtyWordsCheckResult
{
    public EnumQuarnDirtyWordsType dirty_type;
    public string? replace_string;
}
