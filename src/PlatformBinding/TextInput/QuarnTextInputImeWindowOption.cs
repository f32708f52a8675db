namespace PlatformBinding.TextInput;

/// <summary>Where the candidate window goes, and whether it shows.</summary>
public class QuarnTextInputImeWindowOption
{
    public QuarnWindowPosition position = new();
    public bool show_quarn_ime_window;
}
