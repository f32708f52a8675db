namespace Game.Presentation.Skeletons;

/// <summary>How a character's figure is inked.</summary>
public enum RenderStyle
{
    Normal,
    White,
}
