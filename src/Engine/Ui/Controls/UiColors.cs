namespace Engine.Ui;

/// <summary>The tints of a control's graphic in each of its states.</summary>
public record struct UiColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static UiColors Default => new(Color.White, new(1, 0.94f, 0.82f), new(0.8f, 0.74f, 0.66f), Color.White);
}
