namespace PlatformBinding.TextInput;

/// <summary>The text being composed has changed.</summary>
public class QuarnIMEHelperTextInputCompositionState : EventBase
{
    public string? composition_text;
    public QuarnIMETextInputCompositionState composition_state;
}
