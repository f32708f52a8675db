namespace PlatformBinding.Browsers;

/// <summary>The library's <see cref="IQuarnBrowserRender"/>.</summary>
public class IQuarnBrowserRenderImpl : QuarnComponentWrapper<IQuarnBrowserRender>, IQuarnBrowserRender
{
    internal IQuarnBrowserRenderImpl(nint pointer) : base(pointer)
    {
    }

    public virtual bool GetCurrentUrl(out string url) => Call<bool>(Out(out url));

    public virtual bool ReloadWithUrl(string? new_url) => Call<bool>(new_url, overload: 0);

    public virtual bool ReloadWithUrl() => Call<bool>(overload: 1);

    public virtual void StopLoad() => Call();

    public virtual bool AddJavascriptEventListener(string? event_name) => Call<bool>(event_name);

    public virtual bool RemoveAllJavascriptEventListener() => Call<bool>();

    public virtual void AllowNavigateNewPage(bool allow) => Call(allow);

    public virtual void Close() => Call();

    public virtual void UpdateCustomDrawWindowPos(
        int content_offset_x, int content_offset_y, uint content_window_width, uint content_window_height) =>
        Call(content_offset_x, content_offset_y, content_window_width, content_window_height);

    public virtual void SetBrowserActive(bool active) => Call(active);

    public virtual void GoBack() => Call();

    public virtual void GoForward() => Call();

    public virtual bool ExecuteJavascript(string? event_name, string? event_value) => Call<bool>(event_name, event_value);

    public virtual void DispatchWindowsMessage(uint window_msg, uint w_param, uint l_param) => Call(window_msg, w_param, l_param);

    public virtual void DispatchMouseMessage(EnumQuarnMouseActionType button_action, uint user_define_mouse_key, uint x_pos, uint y_pos) =>
        Call(button_action, user_define_mouse_key, x_pos, y_pos);

    public virtual void MouseWheel(int delta, uint user_define_mouse_key, uint x_pos, uint y_pos) =>
        Call(delta, user_define_mouse_key, x_pos, y_pos);

    public virtual void SetFocus(bool has_focus) => Call(has_focus);

    public virtual void KeyDown(uint key_code) => Call(key_code);

    public virtual void KeyUp(uint key_code) => Call(key_code);

    public virtual void KeyChar(uint key_code, bool is_uinchar) => Call(key_code, is_uinchar);
}
