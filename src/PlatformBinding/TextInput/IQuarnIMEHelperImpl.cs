namespace PlatformBinding.TextInput;

/// <summary>The library's <see cref="IQuarnIMEHelper"/>.</summary>
public class IQuarnIMEHelperImpl : QuarnWrapper<IQuarnIMEHelper>, IQuarnIMEHelper
{
    internal IQuarnIMEHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult EnableIMEHelperTextInputWindow(bool enable, QuarnTextInputImeWindowOption? option) =>
        Call<QuarnResult>(enable, Send(option));

    public virtual QuarnResult UpdateIMEHelperTextInputWindowPosition(QuarnWindowPosition? position) => Call<QuarnResult>(Send(position));
}
