/*
 * Exposes a command line's text and button, and marks the line by colouring its image.
 */
namespace Game.Debug.Panel;

/// <summary>A line of the console's list of commands.</summary>
public sealed class GMCommandItemUI : Component
{
    public UiText m_commandText = null!;
    public UiImage m_buttonImg = null!;
    public UiButton m_button = null!;

    public UiText CommandText => m_commandText;
    public UiButton ItemButton => m_button;

    public void RevertButtonColor() => m_buttonImg.Color = Color.White;

    /// <summary>
    /// No other line is reverted here; the caller does that through RevertButtonColor.
    /// </summary>
    public void MarkButtonColor() => m_buttonImg.Color = Color.Red;
}
