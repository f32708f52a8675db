/*
 * Forwards overlay calls to the library through the inherited Call helper, whose type argument
 * sets the return type. The pointer given to the constructor goes straight to QuarnWrapper, and no
 * state is kept here.
 */
namespace PlatformBinding.Overlay;

/// <summary>The library's <see cref="IQuarnFloatingWindow"/>.</summary>
public class IQuarnFloatingWindowImpl : QuarnWrapper<IQuarnFloatingWindow>, IQuarnFloatingWindow
{
    internal IQuarnFloatingWindowImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncShowQuarnFloatingWindow(EnumQuarnWindowType window_type, string? user_data) =>
        Call<QuarnResult>(window_type, user_data);

    public virtual QuarnResult AsyncCloseQuarnFloatingWindow(EnumQuarnWindowType window_type, string? user_data) =>
        Call<QuarnResult>(window_type, user_data);

    /// <summary>
    /// The layout is a class and goes through Send, while enums, strings and bools are handed to
    /// Call directly.
    /// </summary>
    public virtual QuarnResult SetNotifyWindowPosition(EnumQuarnNotifyWindowType window_type, QuarnWindowLayout? layout) =>
        Call<QuarnResult>(window_type, Send(layout));

    public virtual bool IsFloatingWindowAvailable() => Call<bool>();

    public virtual QuarnResult SetNotifyWindowEnable(EnumQuarnNotifyWindowType window_type, bool enable) =>
        Call<QuarnResult>(window_type, enable);
}
