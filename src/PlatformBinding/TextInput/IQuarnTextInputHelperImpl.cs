namespace PlatformBinding.TextInput;

/// <summary>The library's <see cref="IQuarnTextInputHelper"/>.</summary>
public class IQuarnTextInputHelperImpl : QuarnWrapper<IQuarnTextInputHelper>, IQuarnTextInputHelper
{
    internal IQuarnTextInputHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult ShowTextInputWindow(QuarnTextInputWindowOption? options) => Call<QuarnResult>(Send(options));

    public virtual void GetTextInputContent(out string content) => Call(Out(out content));

    public virtual QuarnResult HideTextInputWindow() => Call<QuarnResult>();
}
