namespace Engine.Ui;

/// <summary>A component that hears the mouse wheel turn over it.</summary>
public interface IScrollTarget
{
    void OnScroll(UiPointer pointer);
}
