/*
 * Hands the pointer data of each drag stage to that stage's own callback field; a stage whose
 * field is null does nothing.
 */
namespace Game.Input.Dispatch;

/// <summary>Passes the drags on its element to callbacks.</summary>
public sealed class DragAcceptor : Component, IDragTarget
{
    public InputUIEventDragCallBack? m_OnBeginDrag, m_OnDrag, m_OnEndDrag;

    public void OnBeginDrag(UiPointer pointer) => m_OnBeginDrag?.Invoke(pointer);

    public void OnDrag(UiPointer pointer) => m_OnDrag?.Invoke(pointer);

    public void OnEndDrag(UiPointer pointer) => m_OnEndDrag?.Invoke(pointer);
}
