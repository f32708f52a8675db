namespace Engine.Ui;

/// <summary>What a text field accepts.</summary>
public enum UiFieldKind
{
    Text,
    Integer,
    Decimal,
}
