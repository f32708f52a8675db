namespace PlatformBinding.TextInput;

/// <summary>The stage of composing text with an input method.</summary>
public enum QuarnIMETextInputCompositionState
{
    kTextInputCompositionStateNone = 0,
    kTextInputCompositionStateStart = 1,
    kTextInputCompositionStateUpdate = 2,
    kTextInputCompositionStateEnd = 3,
}
