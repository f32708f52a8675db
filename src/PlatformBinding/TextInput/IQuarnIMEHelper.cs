namespace PlatformBinding.TextInput;

/// <summary>The platform's input-method candidate window.</summary>
public interface IQuarnIMEHelper
{
    QuarnResult EnableIMEHelperTextInputWindow(bool enable, QuarnTextInputImeWindowOption? option);

    QuarnResult UpdateIMEHelperTextInputWindowPosition(QuarnWindowPosition? position);
}
