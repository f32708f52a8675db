namespace Engine.Ui;

/// <summary>A component that follows a press which moves. Taking a drag from an element inside it cancels that element's click.</summary>
public interface IDragTarget
{
    void OnBeginDrag(UiPointer pointer) { }

    void OnDrag(UiPointer pointer) { }

    void OnEndDrag(UiPointer pointer) { }
}
