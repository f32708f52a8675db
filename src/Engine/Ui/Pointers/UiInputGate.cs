namespace Engine.Ui;

/// <summary>The master switch of the interface's input: while this is switched off, no element hears a pointer.</summary>
public sealed class UiInputGate : Component
{
    protected override void Created() => Runtime.Get<UiSystem>().Gate = this;
}
