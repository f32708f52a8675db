/*
 * Turns pointer clicks into raises of Clicked while usable.
 */
namespace Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public sealed class UiButton : UiControl
{
    public Signal Clicked { get; set; } = new();

    public override void OnPointerClick(UiPointer pointer)
    {
        // An enabled, non-interactable UiGroup above also drops the click.
        if (IsUsable)
            Clicked.Raise();
    }
}
