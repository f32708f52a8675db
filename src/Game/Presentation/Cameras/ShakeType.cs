namespace Game.Presentation.Cameras;

/// <summary>The kinds of camera shake.</summary>
public enum ShakeType
{
    Horizontal,
    Vertical,
    Random,
    Custom1,
    BossLei,
    Direction,
}
