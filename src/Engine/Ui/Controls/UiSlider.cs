namespace Engine.Ui;

/// <summary>A number shown as a filled length, with or without a handle.</summary>
public sealed class UiSlider : UiRange
{
    /// <summary>Stretches from the start of its parent to the value.</summary>
    public UiRect? Fill;

    protected override void Follow(float at) => Fraction = at;

    protected override void PlaceParts()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }
}
