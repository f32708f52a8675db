namespace Engine.Ui;

/// <summary>Shows, and lets the pointer reach, only what lies inside its rectangle.</summary>
public sealed class UiMask : UiElement;
