namespace PlatformBinding.TextInput;

/// <summary>The candidate that was picked.</summary>
public class QuarnIMEHelperTextInputSelectedResult : EventBase
{
    public string? content;
}
