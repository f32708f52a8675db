namespace Engine.Ui;

/// <summary>Keeps an element, such as a backdrop, out of its parent's layout.</summary>
public sealed class UiFloating : Component;
