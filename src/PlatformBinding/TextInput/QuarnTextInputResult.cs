namespace PlatformBinding.TextInput;

/// <summary>What was typed into the text window.</summary>
public class QuarnTextInputResult : EventBase
{
    public string? content;
}
