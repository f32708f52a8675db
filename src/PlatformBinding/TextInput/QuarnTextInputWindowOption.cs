namespace PlatformBinding.TextInput;

/// <summary>The look and behaviour of the text window.</summary>
public class QuarnTextInputWindowOption
{
    public bool enable_multi_line_edit;
    public string? description;
    public uint position_top;
    public uint position_left;
    public string? caption_text;
    public bool show_password_input;
    public bool is_min_window;
    public string? content_placeholder;
    public bool auto_cancel;
}
