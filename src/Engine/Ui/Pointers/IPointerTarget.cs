namespace Engine.Ui;

/// <summary>A component that hears of pointers on its rectangle, and on whatever below it has no such component of its own.</summary>
public interface IPointerTarget
{
    void OnPointerEnter(UiPointer pointer) { }

    void OnPointerExit(UiPointer pointer) { }

    void OnPointerDown(UiPointer pointer) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void OnPointerUp(UiPointer pointer) { }

    void OnPointerClick(UiPointer pointer) { }

    /// <summary>A drag ended over this element.</summary>
    void OnDrop(UiPointer pointer) { }
}
