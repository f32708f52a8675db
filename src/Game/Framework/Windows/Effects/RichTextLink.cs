namespace Game.Framework.Windows.Effects;

/// <summary>Makes the links in a label clickable.</summary>
public sealed class RichTextLink : Component, IPointerTarget
{
    public bool isHoveringObject;

    private UiText? text;
    private Action<string>? m_linkCallBack;

    public void Show(Action<string>? callBack) => (text, m_linkCallBack) = (Get<UiText>(), callBack);

    public void OnPointerClick(UiPointer pointer)
    {
        if (text?.LinkAt(pointer.Position) is { Length: > 0 } id)
            m_linkCallBack?.Invoke(id);
    }
}
