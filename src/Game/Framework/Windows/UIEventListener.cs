/*
 * Passes pointer, drag, scroll and selection events on an element to delegates that other code
 * assigns. Each interface method calls its matching field with this component's Entity, and an
 * unset field means the event is ignored. Callers get the listener through the static Get and then
 * attach their handlers.
 */
namespace Game.Framework.Windows;

/// <summary>
/// The element is passed along, so one handler can serve several elements and tell them apart.
/// </summary>
public delegate void UIPointerEventDelegate(Entity element, UiPointer pointer);

public delegate void UIBaseEventDelegate(Entity element);

public delegate void UIAxisEventDelegate(Entity element, Vec2 direction);

/// <summary>Offers everything that happens to an element as plain callbacks.</summary>
public sealed class UIEventListener : Component, IPointerTarget, IDragTarget, IScrollTarget, ISelectTarget
{
    public UIPointerEventDelegate? onClick, onDown, onEnter, onExit, onUp, onDrag, onEndDrag, onDrop, onScroll;
    public UIBaseEventDelegate? onSelect, onUpdateSelect, onDeSelect;
    public UIAxisEventDelegate? onMove;

    /// <summary>
    /// Repeated calls on an element share one listener, so += keeps the handlers already there and
    /// = replaces them.
    /// </summary>
    public static UIEventListener Get(Entity element) => element.GetOrAdd<UIEventListener>();

    public void OnPointerClick(UiPointer pointer) => onClick?.Invoke(Entity, pointer);

    public void OnPointerDown(UiPointer pointer) => onDown?.Invoke(Entity, pointer);

    public void OnPointerEnter(UiPointer pointer) => onEnter?.Invoke(Entity, pointer);

    public void OnPointerExit(UiPointer pointer) => onExit?.Invoke(Entity, pointer);

    public void OnPointerUp(UiPointer pointer) => onUp?.Invoke(Entity, pointer);

    public void OnDrag(UiPointer pointer) => onDrag?.Invoke(Entity, pointer);

    public void OnEndDrag(UiPointer pointer) => onEndDrag?.Invoke(Entity, pointer);

    public void OnDrop(UiPointer pointer) => onDrop?.Invoke(Entity, pointer);

    public void OnScroll(UiPointer pointer) => onScroll?.Invoke(Entity, pointer);

    public void OnSelect() => onSelect?.Invoke(Entity);

    public void OnUpdateSelected() => onUpdateSelect?.Invoke(Entity);

    public void OnDeselect() => onDeSelect?.Invoke(Entity);

    public void OnMove(Vec2 direction) => onMove?.Invoke(Entity, direction);
}
