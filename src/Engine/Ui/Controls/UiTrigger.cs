namespace Engine.Ui;

/// <summary>Reports the pointer's doings on its rectangle, for content to bind. It is silent on a control that cannot be used.</summary>
public sealed class UiTrigger : UiElement, IPointerTarget
{
    public Signal Entered { get; set; } = new();
    public Signal Exited { get; set; } = new();
    public Signal Down { get; set; } = new();
    public Signal Up { get; set; } = new();
    public Signal Clicked { get; set; } = new();

    public void OnPointerEnter(UiPointer pointer) => Report(Entered);

    public void OnPointerExit(UiPointer pointer) => Exited.Raise();

    public void OnPointerDown(UiPointer pointer) => Report(Down);

    public void OnPointerUp(UiPointer pointer) => Up.Raise();

    public void OnPointerClick(UiPointer pointer) => Report(Clicked);

    private void Report(Signal signal)
    {
        if (Get<UiControl>() is not { IsInteractable: false })
            signal.Raise();
    }
}
