namespace PlatformBinding.TextInput;

/// <summary>The platform's window for typing text.</summary>
public interface IQuarnTextInputHelper
{
    QuarnResult ShowTextInputWindow(QuarnTextInputWindowOption? options);

    void GetTextInputContent(out string content);

    QuarnResult HideTextInputWindow();
}
